namespace Murrel.Desktop;

/// <summary>The few point and spot lights that a view shows: the nearest of those that reach into it.</summary>
internal sealed class LampChoice
{
    public const int Most = 4;

    // One more than is kept, for the newcomer that is being ranked.
    private readonly Light[] lamps = new Light[Most + 1];
    private readonly float[] distances = new float[Most + 1];
    private int count;

    public ReadOnlySpan<Light> Lamps => lamps.AsSpan(0, count);

    public void Choose(in View view)
    {
        count = 0;
        foreach (var light in Visuals.Current.Lights)
        {
            if (light.Kind == LightKind.Directional || light.Intensity <= 0 || light.Range <= 0)
                continue;
            var place = light.Object.Position;
            if (!view.Frustum.Touches(new Bounds(place, place).Grown(light.Range)))
                continue;

            (lamps[count], distances[count]) = (light, Vector3.Distance(place, view.Position) - light.Range);
            distances.AsSpan(0, count + 1).Sort(lamps.AsSpan(0, count + 1));
            count = Math.Min(count + 1, Most);
        }
    }

    public bool AnyReaches(in Bounds box)
    {
        foreach (var lamp in Lamps)
        {
            if (box.DistanceTo(lamp.Object.Position) < lamp.Range)
                return true;
        }

        return false;
    }
}
