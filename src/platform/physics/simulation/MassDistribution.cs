namespace Murrel.Platform;

/// <summary>How a body's solid colliders spread its mass, along the body's own axes.</summary>
/// <param name="Volume">Cubic metres.</param>
/// <param name="Center">The centre of mass, in metres from the object's origin.</param>
/// <param name="Inertia">The moments of inertia for one kilogram.</param>
internal readonly record struct MassDistribution(float Volume, Vector3 Center, Vector3 Inertia)
{
    private const float LeastHalfSize = 0.01f;

    /// <summary>A ball's mass lies this much nearer its middle (squared) than that of the cube around it.</summary>
    private const float RoundSpread = 0.6f;

    public static MassDistribution Of(List<Collider> colliders, SceneObject holder)
    {
        var toBody = Quaternion.Conjugate(holder.Rotation);
        var (total, sum, squares) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger || !collider.State.IsLive)
                continue;

            var shape = collider.State.Shape with { Rotation = toBody * collider.State.Shape.Rotation };
            var center = toBody * (shape.Center - holder.Position);
            var half = Vector3.Max(shape.Extents, new Vector3(LeastHalfSize));
            var volume = VolumeOf(shape);
            total += volume;
            sum += center * volume;
            squares += (center * center + half * half / 3 * (shape.IsRound ? RoundSpread : 1)) * volume;
        }

        if (total == 0)
            return new MassDistribution(0, Vector3.Zero, Vector3.One);

        var middle = sum / total;
        var spread = Vector3.Max(squares / total - middle * middle, new Vector3(LeastHalfSize * LeastHalfSize));
        return new MassDistribution(total, middle, new Vector3(spread.X + spread.Y + spread.Z) - spread);
    }

    private static float VolumeOf(in Solid shape)
    {
        var size = Vector3.Max(shape.HalfSize, new Vector3(LeastHalfSize)) * 2;
        return shape.IsRound
            ? MathF.PI * shape.Radius * shape.Radius * (shape.Radius * 4 / 3 + shape.HalfSize.Y * 2)
            : size.X * size.Y * size.Z;
    }
}
