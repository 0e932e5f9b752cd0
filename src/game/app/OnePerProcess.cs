namespace Murrel.Game;

/// <summary>For a component that several scenes bring along, and of which the process keeps the first.</summary>
public static class OnePerProcess
{
    /// <summary>The one to go on with: an earlier one, for which the newcomer's object goes, or the newcomer, kept from now on.</summary>
    public static T KeepFirst<T>(T? earlier, T newcomer) where T : Component
    {
        if (earlier.Exists())
        {
            newcomer.Object.DestroyNow();
            return earlier;
        }

        newcomer.Object.KeepAcrossLoads();
        return newcomer;
    }
}
