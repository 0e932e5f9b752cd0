namespace Murrel.Game.Pet;

/// <summary>What the pet controller's events carry, besides 1 to 5 for the actions.</summary>
public static class PetCode
{
    public const int Reset = -1;
    public const int Prologue = 0;
    public const int LastAction = 5;
    public const int Head = 6;
    public const int Belly = 7;
    public const int LeftFoot = 8;
    public const int RightFoot = 9;
    public const int SwipeLeft = 11;
    public const int SwipeRight = 12;
}
