namespace Murrel.Platform;

/// <summary>Shines along its object's forward axis, or all round. A view shows the brightest sun and the nearest few lamps.</summary>
public sealed class Light : Component
{
    /// <summary>The sine of the pitch from which a camera counts as looking at the ground rather than over it.</summary>
    private const float LookingDown = 0.35f;

    /// <summary>How far toward the sun things still cast shadows, in shadow ranges.</summary>
    private const float CasterReach = 3;

    public LightKind Kind { get; set; }

    public Color Color { get; set; } = new(1, 0.96f, 0.86f);

    /// <summary>A sun of 1 under the default atmosphere shows colours as they are.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>How far a point or spot light reaches.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full width of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 45;

    /// <summary>Only the sun casts shadows.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>The share of the sun's light that a shadow takes away.</summary>
    public float ShadowStrength { get; set; } = 0.85f;

    /// <summary>The radius of the area that has shadows. The smaller it is, the crisper and cheaper they are.</summary>
    public float ShadowRange { get; set; } = 10;

    /// <summary>What the shadowed area follows, usually the player; without one, whatever the camera looks at.</summary>
    public SceneObject? ShadowFocus { get; set; }

    /// <summary>The sun's view of the area that has shadows for a camera, moved in whole texels so that edges do not crawl.</summary>
    public View ShadowView(in View camera, int texels)
    {
        var rotation = Object.Rotation;
        var texel = 2 * ShadowRange / texels;
        var centre = Vector3.Transform(ShadowCentre(camera), rotation.Inverted);
        var eye = new Vector3(Vector2.Round(centre.AsVector2() / texel) * texel, centre.Z - CasterReach * ShadowRange);
        var projection = View.Orthographic(ShadowRange, ShadowRange, 0, 2 * CasterReach * ShadowRange);
        var toWorld = Matrix4x4.CreateTranslation(eye) * Matrix4x4.CreateFromQuaternion(rotation);
        return new(toWorld, projection, camera.Layers) { DetailOrigin = camera.DetailOrigin };
    }

    protected override void OnEnable() => Visuals.Current.Lights.Add(this);

    protected override void OnDisable() => Visuals.Current.Lights.Remove(this);

    private Vector3 ShadowCentre(in View camera)
    {
        var ahead = camera.Forward with { Y = 0 };
        if (ShadowFocus.Exists())
            return ShadowFocus.Position + ahead * (0.4f * ShadowRange);

        var looksAtGround = camera.Forward.Y < -LookingDown && camera.Position.Y > 0;
        return camera.Position + camera.Forward * (looksAtGround ? camera.Position.Y / -camera.Forward.Y : 0.8f * ShadowRange);
    }
}
