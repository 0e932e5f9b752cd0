namespace Murrel.Content;

/// <summary>The shape of an oscillator, from the softest to the brightest.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}
