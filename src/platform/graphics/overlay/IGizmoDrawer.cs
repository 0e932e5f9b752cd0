namespace Murrel.Platform;

/// <summary>A component that draws <see cref="Gizmos"/> while they are switched on, whether it is enabled or not.</summary>
public interface IGizmoDrawer : IIndexed
{
    void OnDrawGizmos()
    {
    }

    /// <summary>Also called while its object, or one above or below it, is the selected one.</summary>
    void OnDrawGizmosSelected()
    {
    }
}
