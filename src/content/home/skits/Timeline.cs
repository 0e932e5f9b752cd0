namespace Murrel.Content.Home;

/// <summary>
/// A vector over time: stretches given in order, each starting from the value at its start, with any wiggles laid over them.
/// </summary>
internal sealed class Timeline(Vector3 first)
{
    private readonly List<(float Start, Func<float, Vector3> At)> stretches = [(float.NegativeInfinity, _ => first)];
    private readonly List<Func<float, Vector3>> wiggles = [];

    /// <summary>Adds a stretch whose shape is given the value it starts from and its progress, 0 to 1.</summary>
    public void Shape(float start, float seconds, Func<Vector3, float, Vector3> shape)
    {
        var from = Plain(start);
        stretches.Add((start, time => shape(from, Ease.Linear.Between(start, start + seconds, time))));
    }

    public void To(float start, float seconds, Vector3 to, Ease ease) =>
        Shape(start, seconds, (from, share) => Maths.LerpUnclamped(from, to, ease.At(share)));

    public void Wiggle(Func<float, Vector3> offset) => wiggles.Add(offset);

    public Vector3 Plain(float time) => stretches.FindLast(stretch => stretch.Start <= time).At(time);

    public Vector3 At(float time) => wiggles.Aggregate(Plain(time), (sum, wiggle) => sum + wiggle(time));
}
