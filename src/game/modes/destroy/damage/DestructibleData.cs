namespace Murrel.Game.Destroy;

/// <summary>The settings and the health of one <see cref="Destructible"/>.</summary>
public sealed class DestructibleData
{
    public string type { get; init; } = "Default";

    /// <summary>A building shakes for a twentieth of this, divided by <see cref="shakeReduction"/>, in seconds.</summary>
    public float shakeRange { get; init; } = 5;
    public float shakeReduction { get; init; } = 5;
    public bool destroyed { get; set; }
    public float health { get; set; } = 100;
    public int score { get; init; } = 10;
    public bool dynamic { get; init; }
    public int mass { get; init; }
    public string impact { get; init; } = "Default";
    public string explosion { get; init; } = "Default";
    public AudioClip? ExplosionClip { get; init; }
    public AudioClip? CollisionClip { get; init; }

    /// <summary>Seconds for which the flying block stays; below 0 it stays for good.</summary>
    public float lifetime { get; init; } = 3;
    public List<string> spawners { get; } = [];
    public List<string> pickUps { get; } = [];
    public bool reParent { get; init; }
}
