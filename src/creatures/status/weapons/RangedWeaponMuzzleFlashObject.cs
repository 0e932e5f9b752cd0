/*
 * Switches an object on at a shot and off again in a later Update, which must keep running or the
 * flash stays lit.
 */
namespace VYN.Creatures.Objects;

/// <summary>Shows an object for an instant at each shot.</summary>
public class RangedWeaponMuzzleFlashObject(VYNWorldBehaviour? component = null) : VYNOwnerObject(component)
{
    private const float FlashSeconds = 0.02f;

    public SceneObject? MuzzleFlash;
    [KeptOnCopy] public float MuzzleFlashScaleMaximum = 10;

    private float m_FlashStartTime;

    [KeptOnCopy]
    public float MuzzleFlashScale
    {
        get;
        set
        {
            field = value;
            MuzzleFlash.OrNull()?.LocalScale = new(value);
        }
    } = 1;

    public void Copy(RangedWeaponMuzzleFlashObject? source) => CopySettings(source);

    public void Start()
    {
        // A shot during a flash restarts its time, so rapid fire keeps the object lit.
        m_FlashStartTime = Time.Now;
        MuzzleFlash.OrNull()?.SetActive(true);
    }

    /// <summary>
    /// The owner calls this even while the flash is disabled, so one already showing still goes
    /// out.
    /// </summary>
    public void Update()
    {
        if (MuzzleFlash.OrNull() is { ActiveSelf: true } flash && Time.Now - m_FlashStartTime > FlashSeconds)
            flash.SetActive(false);
    }
}
