/*
 * Turns pointer presses and releases into touch types and starts the pet's reaction to them.
 * OnFrame remembers where a press began; on release TouchTypeOfRelease picks a swipe or the part
 * under the pointer, and ClickPartsAni plays it unless an action or the entrance is in progress.
 * isCanClick carries over between frames and gates swipes only.
 */
using static Murrel.Game.Pet.PetAnimation;

namespace Murrel.Game.Pet;

// Taps and swipes on the pet.
public sealed partial class PlayerAniController
{
    /// <summary>The layer of the colliders that can be touched.</summary>
    public const string TouchLayer = "PlayerAni";

    private const float TouchReach = 800;
    private const float SwipePixels = 80;
    private const int SwipeLeftType = 5;
    private const int SwipeRightType = 6;

    private static readonly string[] PartNames = ["Head", "Belly", "LeftFeet", "RightFeet"];

    private Vector2 TouchBegin;
    private bool isCanClick = true;

    /// <summary>Reacts to a touch: 1 head, 2 belly, 3 left foot, 4 right foot, 5 swipe left, 6 swipe right.</summary>
    public void ClickPartsAni(int type)
    {
        if (playerAni.IsInOrEntering(ActionTag) || playerAni.CurrentState.Tag == EntranceTag)
            return;

        playerAni.SetInt(TouchType, type);
        if (GetCurrentPartsType() == type)
            return;

        // Type 2 gives 6 + 2 - 1 = 7, Belly; type 6 gives 11 + 6 - 5 = 12, SwipeRight.
        MoveComplete?.Invoke(this, type < SwipeLeftType ? PetCode.Head + type - 1 : PetCode.SwipeLeft + type - SwipeLeftType);
        HoldVoice();
        // Drops a sound still waiting from an earlier touch, so it must come before the new
        // routine starts.
        StopRoutines();
        ResetPlayerIdlePos();
        if (CurrentPlayerType == PlayerType.Zuvek || !playerAni.IsInOrEntering(TouchTag))
            playerAni.SetTrigger(EnterTouch);

        StartRoutine(DelayPlayAudio(TouchActions[type - 1], true, TouchDelayTime[type - 1]));
    }

    /// <summary>The touch type whose reaction is playing, or 0.</summary>
    public int GetCurrentPartsType() => playerAni.CurrentState.Name switch
    {
        "turnRight_1" => SwipeLeftType,
        "turnLeft_1" => SwipeRightType,
        var name => TouchStates.IndexOf(name) + 1,
    };

    protected override void OnFrame()
    {
        if ((Input.PointerWentDown || Input.PointerWentUp) && (PlayerPrefsKey.IsMouseOverUI || PlayerPrefsKey.IsMouseOverWidget))
        {
            isCanClick = false;
            return;
        }

        EndWalkOnArrival();
        if (Input.PointerWentDown && Camera.Main is not null)
        {
            TouchBegin = Input.PointerPosition;
            // Once the UI has cleared the flag, only a press on a collider of the touch layer sets
            // it again.
            isCanClick |= PartUnderPointer() is not null;
        }

        if (Input.PointerWentUp && TouchTypeOfRelease() is > 0 and var type)
            ClickPartsAni(type);
    }

    private static string? PartUnderPointer() =>
        Camera.Main is { } camera
            && Physics.Raycast(camera.ScreenRay(Input.PointerPosition), out var hit, TouchReach, LayerMask.Of(Layers.NumberOf(TouchLayer)))
            ? hit.Object.Name
            : null;

    /// <summary>
    /// From x 300 to 210 is -90, a swipe left; exactly 80 either way is none. A miss or an unlisted
    /// name gives -1 + 1 = 0, which OnFrame ignores.
    /// </summary>
    private int TouchTypeOfRelease() => (Input.PointerPosition.X - TouchBegin.X) switch
    {
        < -SwipePixels when isCanClick => SwipeLeftType,
        > SwipePixels when isCanClick => SwipeRightType,
        _ => Array.IndexOf(PartNames, PartUnderPointer()) + 1,
    };
}
