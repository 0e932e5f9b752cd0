namespace Murrel.Platform;

/// <summary>The enabled cameras, lights and renderers of the running game.</summary>
public sealed class Visuals
{
    private readonly List<Renderer> renderers = [];
    private int lastSerial;

    public static Visuals Current => PerHost<Visuals>.Value;

    /// <summary>In drawing order as of the last <see cref="SortCameras"/>.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    /// <summary>The brightest directional light, which alone shades the scene and casts its shadows.</summary>
    public Light? Sun
    {
        get
        {
            Light? sun = null;
            foreach (var light in Lights)
            {
                if (light.Kind == LightKind.Directional && (sun == null || light.Intensity > sun.Intensity))
                    sun = light;
            }

            return sun;
        }
    }

    internal List<Renderer> Renderers => renderers;

    /// <summary>Orders the cameras by depth, keeping the order of equals.</summary>
    public void SortCameras()
    {
        for (var i = 1; i < Cameras.Count; i++)
        {
            for (var j = i; j > 0 && Cameras[j].Depth < Cameras[j - 1].Depth; j--)
                (Cameras[j], Cameras[j - 1]) = (Cameras[j - 1], Cameras[j]);
        }
    }

    internal void Enter(Renderer renderer)
    {
        if (renderer.Serial == 0)
            renderer.Serial = ++lastSerial;
        renderers.Add(renderer);
        renderer.Place = renderers.Count;
    }

    internal void Leave(Renderer renderer)
    {
        if (renderer.Place == 0)
            return;
        var last = renderers[^1];
        renderers[renderer.Place - 1] = last;
        last.Place = renderer.Place;
        renderer.Place = 0;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
