namespace VYN.Creatures.Objects;

/// <summary>A weapon's aiming beam, drawn with the line renderer on the weapon's object.</summary>
public class LaserObject(VYNWorldBehaviour? component = null) : VYNOwnerObject(component)
{
    /// <summary>The beam is on.</summary>
    public bool IsActive;
    public float Width = 0.1f, WidthMaximum = 1;
    /// <summary>How far its points, about a metre apart, jitter.</summary>
    public float Noise;
    public float NoiseMaximum = 1;
    public float LengthMax = 50, LengthMaximum = 50;
    /// <summary>Where it starts, in the weapon's own space.</summary>
    public Vector3 Offset;
    public Color StartColor = Color.Red, EndColor = Color.Red;
    /// <summary>Plays where the beam meets something. It is the first emitter on or below the weapon.</summary>
    public ParticleEmitter? EndEffect;

    private LineRenderer? m_LineRenderer;

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        if (!Enabled || Owner is not { } weapon || weapon.Get<LineRenderer>() is not { } line)
            return;
        m_LineRenderer = line;
        (line.Width, line.Material) = (Width, Material.Flat(blending: Blending.Additive));
        EndEffect = weapon.GetInChildren<ParticleEmitter>();
    }

    /// <summary>Once a frame.</summary>
    public void RenderLaser()
    {
        if (m_LineRenderer.OrNull() is not { } line || Owner is not { } weapon)
            return;
        line.Enabled = Enabled && IsActive;
        ShowEndEffect(line.Enabled ? Aim(line, weapon) : null);
    }

    /// <summary>Lays the beam out, and gives the spot that it lights, if any.</summary>
    private Vector3? Aim(LineRenderer line, SceneObject weapon)
    {
        (line.Width, line.StartColor, line.EndColor) = (Width, StartColor, EndColor);
        var start = weapon.ToWorldPoint(Offset);
        if (Physics.Raycast(weapon.Position, weapon.Forward, out var hit, LengthMax, triggers: TriggerInteraction.Ignore, ignore: weapon))
        {
            var count = Maths.RoundToInt(hit.Distance) + 2;
            Lay(line, count, start, (hit.Point - start) / (count - 1));
            return hit.Point;
        }

        // A free beam runs parallel to the barrel seen from above, and closes in on it seen from the side.
        var metres = Math.Max((int)LengthMax, 1);
        Lay(line, metres, start, weapon.Forward + Vector3.Up * (weapon.Position.Y - start.Y) / metres);
        return null;
    }

    private void Lay(LineRenderer line, int count, Vector3 start, Vector3 step)
    {
        line.PointCount = count;
        line.Points[0] = start;
        for (var i = 1; i < count; i++)
            line.Points[i] = start + step * i + new Vector3(Rng.Looks.Spread(Noise), Rng.Looks.Spread(Noise), Rng.Looks.Spread(Noise));
    }

    private void ShowEndEffect(Vector3? spot)
    {
        if (!EndEffect.Exists())
            return;
        if (spot is { } point && EndEffect.Object != Owner)
            EndEffect.Object.Position = point;
        if (spot is null && EndEffect.IsPlaying)
            EndEffect.Stop();
        else if (spot is not null && !EndEffect.IsPlaying)
            EndEffect.Play();
    }
}
