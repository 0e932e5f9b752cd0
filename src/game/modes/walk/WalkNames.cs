namespace Murrel.Game.Walk;

/// <summary>The tags, layers, pool and animator names that the walk world's rules and scenes agree on.</summary>
public static class WalkNames
{
    public const string PlayerTag = "Player";
    public const string EnemyTag = "Enemy";
    public const string PlayerLayer = "Player";
    public const string EffectPool = "EffectPool";

    public const string MoveSpeed = "MoveSpeed";
    public const string Move = "Move";
    public const string Howling = "Howling";
    public const string LandTree = "LandTree";
    public const string EnterLand = "EnterLand";
    public const string Dead = "Dead";
    public const string Revival = "Revival";

    /// <summary>A trigger, and the tag of the states that it leads to.</summary>
    public const string Attack = "Attack", BeAttack = "BeAttack";
}
