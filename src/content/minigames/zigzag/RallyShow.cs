/*
 * Turns the state of the game controller into sound and effects, without changing the run itself.
 * OnStart ties a puff of dust to the Turned event, and OnLateFrame steers the motor and compares
 * the score with the one last shown.
 */
using Murrel.Game.Zigzag;

namespace Murrel.Content.Zigzag;

/// <summary>The motor's hum, dust at each turn, and the points that pick-ups bring.</summary>
internal sealed class RallyShow : Component
{
    private const float MotorVolume = 0.7f;

    private ParticleEmitter dust = null!;
    private int shownScore;

    public required VeskGameController Game { get; init; }
    public required Popups Popups { get; init; }
    public required AudioSource Motor { get; init; }

    protected override void OnStart()
    {
        dust = Object.AddEffect(Effects.Puff(0.8f));
        Game.Turned += () => dust.Emit(7, Game.Vehicle.Position);
    }

    protected override void OnLateFrame()
    {
        var isDriving = Game.Vehicle.IsActive && !Game.isPaused;
        // The volume moves by 3 a second, so the motor fades fully in or out in about 0.23
        // seconds.
        Motor.Volume = Maths.MoveTowards(Motor.Volume, isDriving ? MotorVolume : 0, 3 * Time.FrameLength);
        Motor.Pitch = Game.gameSpeed;
        // The motor is dealt with before this return because it needs an update even when the
        // score stands still.
        if (Game.score == shownScore)
            return;
        var point = Popups.Over(Game.Vehicle.Position + Vector3.Up * 1.5f);
        // Points won since the last popup are shown as one sum: from 80 to 130 reads +50.
        Popups.Say($"+{Game.score - shownScore}", point, size: 0.8f);
        Popups.FlyCoins(1, point, Game.label_coin!);
        shownScore = Game.score;
    }
}
