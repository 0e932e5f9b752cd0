/*
 * Swaps the scene's fog and sky for underwater ones when the camera goes under, and puts the
 * remembered ones back when it comes up. Init stores the air's values and has to run first. After
 * that either Update compares heights on the owner's update event, or the collider checks report
 * water zones; UseWaterZone picks which, and both end in SetUnderwater.
 */
namespace VYN.World.Objects;

/// <summary>Changes the scene's fog and sky while the camera is under water.</summary>
public class UnderwaterCameraEffect : VYNOwnerObject
{
    /// <summary>Water is told by triggers on the water layer, and not by its level.</summary>
    public bool UseWaterZone;
    public float WaterLevel = 7, WaterLevelMaximum = 100;
    public bool FogEnabled = true;
    public Color FogColor = new(0, 0.4f, 0.7f, 0.6f);
    public float FogDensity = 0.04f;
    public Color UnderwaterBackgroundColor = new(0, 0.4f, 0.7f);
    public Skybox? UnderwaterSkybox;

    private bool m_DefaultFogEnabled;
    private Color m_DefaultFogColor;
    private float m_DefaultFogDensity;
    private Skybox? m_DefaultSkybox;
    private Camera? m_Camera;

    public UnderwaterCameraEffect() { }

    public UnderwaterCameraEffect(VYNWorldBehaviour? component) : base(component) => Init(component);

    public UnderwaterCameraEffect(UnderwaterCameraEffect? source) : base(source) { }

    public bool IsUnderwater { get; private set; }

    /// <summary>The owner's own camera, or else the main one.</summary>
    public Camera? MainCamera => m_Camera = m_Camera.OrNull() ?? Owner?.Get<Camera>() ?? Camera.Main;

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        if (Owner is null || OwnerComponent is not { } holder)
            return;
        // Under water the scene already holds this effect's own fog, which must not be stored as
        // the air's.
        if (!IsUnderwater)
            RememberAir(Atmosphere.Current);
        // Dropped so that the next read of MainCamera looks it up afresh for this owner.
        m_Camera = null;
        MainCamera?.BackgroundColor = UnderwaterBackgroundColor;
        // Removing first keeps a repeated Init from leaving Update subscribed twice.
        holder.OnUpdate -= Update;
        if (!UseWaterZone)
            holder.OnUpdate += Update;
    }

    /// <summary>Compares the camera's height with the water level.</summary>
    public void Update()
    {
        // A camera exactly at the level, 7 by default, counts as above water.
        if (MainCamera is { } camera)
            SetUnderwater(camera.Object.Position.Y < WaterLevel);
    }

    public void CheckColliderEnterOrStay(Collider? other)
    {
        if (IsWaterZone(other))
            SetUnderwater(true);
    }

    public void CheckColliderExit(Collider? other)
    {
        if (IsWaterZone(other))
            SetUnderwater(false);
    }

    public void SetUnderwater(bool underwater)
    {
        // Only a change writes to the scene; the repeated calls from Update and from triggers that
        // stay end here.
        if (underwater == IsUnderwater)
            return;
        IsUnderwater = underwater;
        var air = Atmosphere.Current;
        (air.HasFog, air.FogColor, air.FogDensity, air.Skybox) = underwater
            ? (FogEnabled, FogColor, FogDensity, UnderwaterSkybox)
            : (m_DefaultFogEnabled, m_DefaultFogColor, m_DefaultFogDensity, m_DefaultSkybox);
    }

    private bool IsWaterZone(Collider? other) => UseWaterZone && other?.Object.Layer == Layers.Water;

    private void RememberAir(Atmosphere air)
    {
        m_DefaultFogEnabled = air.HasFog;
        m_DefaultFogColor = air.FogColor;
        m_DefaultFogDensity = air.FogDensity;
        m_DefaultSkybox = air.Skybox;
    }
}
