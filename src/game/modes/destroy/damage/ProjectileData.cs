namespace Murrel.Game.Destroy;

/// <summary>One event of damage. It is a value, so that leaning on a wall allocates nothing.</summary>
public record struct ProjectileData()
{
    /// <summary>The <see cref="prefab"/> of the dinosaur's own blows.</summary>
    public const string Player = "Player";
    public const int FirstContact = 1;
    public const int StayingContact = 2;

    private const string None = "None";

    /// <summary>The name of what causes the damage.</summary>
    public string prefab { get; set; } = " ";
    public Vector3 startPosition { get; set; }
    public Vector3 endPosition { get; set; }
    public Vector3 position { get; set; }
    public float speed { get; set; }
    public Vector3 direction { get; set; }
    public float damage { get; set; }

    /// <summary>How hard it pushes.</summary>
    public float strength { get; set; } = 1;
    public float sourceStrength { get; set; } = 1;
    public float lifetime { get; set; } = 3;
    public float sourceLifeTime { get; set; } = 3;

    /// <summary>The share of its life that the cause has left.</summary>
    public float lifePercentage { get; set; } = 1;

    /// <summary>0 without a contact, else <see cref="FirstContact"/> or <see cref="StayingContact"/>.</summary>
    public int CollsionType { get; set; }
    public string sound { get; set; } = None;
    public string trail { get; set; } = None;
    public string explosion { get; set; } = None;
    public string areaDamage { get; set; } = None;
    public SceneObject? target { get; set; }
    public SceneObject? sender { get; set; }

    /// <summary>The blow that fells a prop or one of the townsfolk at once.</summary>
    public static ProjectileData Smash(Vector3 direction = default) =>
        new() { prefab = Player, damage = 100, strength = 5, direction = direction };

    /// <summary>Whether it counts, which a staying contact does only so often. The time of one that counts is noted.</summary>
    public readonly bool Lands(ref float lastHit, float secondsBetweenShoves)
    {
        if (CollsionType == StayingContact && Time.Now - lastHit < secondsBetweenShoves)
            return false;

        lastHit = Time.Now;
        return true;
    }
}
