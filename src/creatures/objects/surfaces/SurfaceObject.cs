/*
 * Matches the texture under a walking creature to an entry in Surfaces and runs that entry's
 * sound, footsteps, effect and influences. Each Update may look at the ground, passes a new match
 * to Enter, where ActiveSurface is exchanged, and then ends in Stand or Walk. These two share
 * isSoundHeld, which tells whether the surface's sound was stopped because the creature stands.
 */
namespace VYN.Creatures.Objects;

/// <summary>Follows the ground under a creature, and changes its footsteps, its surface sound and its effect with it.</summary>
public class SurfaceObject : VYNOwnerObject
{
    private const float DefaultScanInterval = 1;

    /// <summary>Of several that list the same texture, the last counts.</summary>
    public readonly List<SurfaceDataObject> Surfaces = [];
    public float GroundScanInterval = DefaultScanInterval;
    public float GroundScanIntervalMaximum = 30;

    private AudioPlayerObject? m_AudioPlayer;
    [NotCopied] private float m_GroundScanIntervalTimer;
    [NotCopied] private bool isSoundHeld;

    public SurfaceObject() { }

    public SurfaceObject(VYNWorldBehaviour? component) : base(component) => Init(component);

    public SurfaceObject(SurfaceObject? source) : base(source) => Copy(source);

    [field: NotCopied] public string ActiveTextureName { get; private set; } = "";
    [field: NotCopied] public SurfaceDataObject? ActiveSurface { get; private set; }

    public FootstepAudioPlayerObject FootstepPlayer { get => field ??= new(OwnerComponent); set => FootstepPlayer.Copy(value); }
    public AudioPlayerObject AudioPlayer { get => m_AudioPlayer ??= new(OwnerComponent); set => AudioPlayer.Copy(value); }

    public void Copy(SurfaceObject? source)
    {
        if (!CopySettings(source))
            return;
        AudioPlayer = source.AudioPlayer;
        Surfaces.Refill(source.Surfaces, static surface => new(surface));
    }

    public override void Init(VYNWorldBehaviour? component)
    {
        base.Init(component);
        AudioPlayer.Init(component);
        FootstepPlayer.Init(component);
    }

    /// <summary>Back to a switched-off handler with no surfaces.</summary>
    public override void Reset()
    {
        // Has to come before the player is dropped: Enter goes through AudioPlayer, whose getter
        // would build a new player if the field were already null.
        Enter(null);
        Surfaces.Clear();

        // The player's source goes with it, or every reset would leave one more on the creature.
        m_AudioPlayer?.Source?.Destroy();
        m_AudioPlayer = null;
        (ActiveTextureName, m_GroundScanIntervalTimer, GroundScanInterval) = ("", 0, DefaultScanInterval);
        Enabled = Foldout = false;
    }

    public void Update(ISurfaceWalker? creature)
    {
        // In the air nothing is scanned, updated or stopped, so the last surface stays active
        // through a jump.
        if (!Enabled || creature is not { IsGrounded: true })
            return;
        // An active rule wins even with 0: a RuleSpeed of 0 and a DesiredSpeed of 2 count as
        // standing.
        var speed = creature.RuleSpeed ?? creature.DesiredSpeed;
        // Once a texture is known, a standing creature skips the costly lookup; without one it
        // keeps trying at each interval.
        if (speed > 0 || ActiveTextureName.Length == 0)
            ScanGround(creature);
        if (speed == 0)
            Stand();
        else
            Walk(speed);
    }

    private void ScanGround(ISurfaceWalker creature)
    {
        m_GroundScanIntervalTimer += Time.Delta;
        if (m_GroundScanIntervalTimer < GroundScanInterval)
            return;
        m_GroundScanIntervalTimer = 0;

        var textureName = creature.UpdateGroundTextureName();
        // The surface is looked up again only when the name changes, so an entry added for the
        // current texture has no effect until then.
        if (textureName == ActiveTextureName)
            return;
        ActiveTextureName = textureName;
        Enter(textureName.Length == 0 ? null : SurfaceWith(textureName));
    }

    private SurfaceDataObject? SurfaceWith(string textureName) => Surfaces.FindLast(surface => surface.HasTexture(textureName));

    private void Enter(SurfaceDataObject? surface)
    {
        // Two textures listed by one surface end here, so its sound and effect run on without a
        // restart.
        if (surface == ActiveSurface)
            return;
        ActiveSurface?.Effect.Stop();
        ActiveSurface?.Influences.Stop(OwnerComponent);
        ActiveSurface = surface;
        surface?.Effect.Start(OwnerComponent);
        surface?.Influences.Start();
        AudioPlayer.Play(surface?.Audio);
        FootstepPlayer.SetData(surface?.Footsteps);
        // The new sound has just been handed over; if the creature stands, Stand stops it again in
        // the same Update.
        isSoundHeld = false;
    }

    // Stopping makes the player forget its sound, so it is handed over again when the creature walks on.
    private void Stand()
    {
        if (!isSoundHeld)
            AudioPlayer.Stop();
        isSoundHeld = true;
    }

    private void Walk(float speed)
    {
        if (isSoundHeld)
            AudioPlayer.Play(ActiveSurface?.Audio);
        isSoundHeld = false;
        AudioPlayer.Update();
        FootstepPlayer.Update(speed);
        ActiveSurface?.Effect.Update();
    }
}
