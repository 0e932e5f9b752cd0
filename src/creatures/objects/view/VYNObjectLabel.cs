namespace VYN.Shared;

/// <summary>Floats a name over any object.</summary>
public class VYNObjectLabel : Component
{
    public FloatingLabel Label { get; } = new();

    protected override void OnCreate() => Label.Create(Object);

    protected override void OnFrame() => Label.Update(Object);
}
