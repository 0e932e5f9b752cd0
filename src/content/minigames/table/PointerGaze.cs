namespace Murrel.Content;

/// <summary>Hangs in the air under the pointer, for the pet to look at.</summary>
internal sealed class PointerGaze : Component
{
    private const float Distance = 7;

    public required Camera Camera { get; init; }

    protected override void OnFrame() =>
        Object.Position = Camera.ScreenToWorld(Input.PointerPosition == Vector2.Zero ? Screen.Size / 2 : Input.PointerPosition, Distance);
}
