namespace VYN.World;

/// <summary>Floats a name over an object of the creature world.</summary>
public class VYNWorldLabel : VYNWorldBehaviour
{
    public FloatingLabel Label { get; } = new();

    protected override void OnCreate() => Label.Create(Object);

    protected override void OnFrame() => Label.Update(Object);
}
