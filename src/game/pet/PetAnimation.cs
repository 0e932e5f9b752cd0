namespace Murrel.Game.Pet;

/// <summary>The names on which the pet controller and the pet's animator graph agree.</summary>
public static class PetAnimation
{
    public const string EnterGame = "EnterGame";
    public const string EnterTouch = "EnterTouch";
    public const string EnterAction = "EnterAction";
    public const string TouchType = "TouchType";
    public const string ActionType = "ActionType";
    public const string Listen = "Listen";
    public const string Speak = "Speak";
    public const string Move = "Move";
    public const string MoveSpeed = "MoveSpeed";

    public const string ActionTag = "BigAction";
    public const string EntranceTag = "EnterGame";
    public const string TouchTag = "PartsAni";
    public const string IdleTag = "Idle";
    public const string TalkTag = "Talk";

    /// <summary>The states of actions 1 to 5.</summary>
    public static ReadOnlySpan<string> ActionStates => Actions;

    /// <summary>The states of touch types 1 to 6.</summary>
    public static ReadOnlySpan<string> TouchStates => Touches;

    private static readonly string[] Actions = ["action1", "action2", "action3", "action4", "action5"];
    private static readonly string[] Touches = ["touchHead", "touchBelly", "touchFeet1", "touchFeet2", "turnLeft", "turnRight"];
}
