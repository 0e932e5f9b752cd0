namespace Murrel.Desktop;

/// <summary>Fills whatever the solid scene left open with the sky.</summary>
internal sealed class SkyPass(GraphicsDevice device)
{
    /// <summary>Cloud patterns a second, in an ordinary wind.</summary>
    private const float CloudSpeed = 0.003f;

    /// <summary>How high the fog climbs the sky for its density; thick fog hides all of it.</summary>
    private const float HazePerDensity = 20;

    /// <summary>An orthographic camera has no spread of its own, and is shown the sky as a 60-degree one would be.</summary>
    private const float FlatViewSpread = 0.58f;

    private float drift;
    private float driftedAt;

    public void Draw(Skybox sky, Light? sun, in View view)
    {
        var features = (sky.CloudCover > 0 ? ShaderFeatures.Clouds : 0) | (sky.Night > 0 ? ShaderFeatures.Night : 0);
        var shader = device.Shaders.Use("screen.vert", "sky.frag", features);
        var air = Atmosphere.Current;
        var towardSun = sky.SunDirection ?? -sun?.Object.Forward;
        SetSight(shader, view);
        shader.Set("below", sky.Below.WithAlpha(air.HasFog ? air.FogDensity * HazePerDensity : 0));
        shader.Set("sunPlace", new Vector4((towardSun ?? Vector3.Up).Normalized, sky.SunSize * Maths.DegreesToRadians));
        shader.Set("sunColor", towardSun == null ? Color.Clear : sky.SunColor);
        shader.Set("moonPlace", new Vector4(sky.MoonDirection.Normalized, sky.Night));
        if (sky.CloudCover > 0)
            SetClouds(shader, sky, air.WindStrength);
        device.SetDepth(tests: true, writes: false);
        device.CoverViewport();
    }

    private static void SetSight(ShaderProgram shader, in View view)
    {
        var spread = Vector2.One / new Vector2(view.Projection.M11, view.Projection.M22);
        if (view.IsOrthographic)
            spread *= FlatViewSpread / spread.Y;
        shader.Set("sightRight", new Vector4(view.Right * spread.X, 0));
        shader.Set("sightUp", new Vector4(view.Up * spread.Y, 0));
        shader.Set("sightForward", new Vector4(view.Forward, 0));
    }

    private void SetClouds(ShaderProgram shader, Skybox sky, float wind)
    {
        // Summed rather than worked out from the time, so that a change of wind does not make the clouds leap.
        var now = Time.SinceSceneLoad;
        drift = now < driftedAt ? 0 : (drift + (now - driftedAt) * wind * CloudSpeed) % 1;
        driftedAt = now;
        device.Bind(Patterns.Clouds, TextureSlot.Clouds);
        shader.Set("cloudColor", sky.CloudColor.WithAlpha(sky.CloudCover));
        shader.Set("cloudShade", sky.CloudShade.WithAlpha(-drift));
    }
}
