namespace VYN.World.Objects;

/// <summary>What moves an input axis; for information only.</summary>
public enum AxisInputType { KeyOrMouseButton, MouseMovement, JoystickAxis }

/// <summary>Names one of the input <see cref="Axes"/>. An unknown name is an axis at rest.</summary>
public struct AxisInputData
{
    public AxisInputType Type;
    public string? Name;
    public int Value;

    public readonly bool IsPushed => Input.Axis(Name) > 0;

    public void Copy(AxisInputData source) => this = source;
}
