namespace Murrel.Desktop.Tests;

/// <summary>For checks of real sound. A machine that stalls tears a take or makes it late, but never makes a wrong one right.</summary>
internal static class Takes
{
    private const int Most = 4;

    /// <summary>Takes it again while its assertions fail; the last take's failure is the test's.</summary>
    public static void UntilGood(Action take)
    {
        for (var taken = 1; taken < Most; taken++)
        {
            if (Record.Exception(take) is null)
                return;
        }

        take();
    }
}
