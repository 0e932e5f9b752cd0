/*
 * Turns a rocket flight into motion, popups, sound and moods, while the rules stay in
 * ShipController. Pushes and results arrive as events; the rest is polled in OnLateFrame, which
 * compares the rules' values with those kept from earlier frames and reacts to the difference. A
 * change of state is handled before the watchers run, because it resets what they compare with.
 * The camera is adjusted in every late frame, whatever the state.
 */
using Murrel.Game.Rocket;

namespace Murrel.Content.Rocket;

/// <summary>Watches a flight and answers all that happens in it with motion, sparks, words and sound.</summary>
internal sealed class FlightShow : Component
{
    private const float CloseFieldOfView = 15, ClosePitch = 7.1f;
    private const float LowFuel = 0.25f;
    private const int MetresPerCheer = 25;
    private const float WinSeconds = 2.4f;

    private static readonly Asset<AudioClip> Warning = Sounds.Effect(() => Sounds.Run(Instrument.Flute, "E5 . C5 . E5 . C5", 0.07f));

    private ParticleEmitter stars = null!;
    private ParticleEmitter ripple = null!;
    private ParticleEmitter confetti = null!;
    private SceneObject parachutist = null!;
    /// <summary>
    /// Null until the first late frame, so the opening state is also passed to OnState.
    /// </summary>
    private State? seenState;
    private float fieldOfView;
    /// <summary>
    /// 1 is the close-up and 0 the lens and angle of the flight itself.
    /// </summary>
    private float closeness = 1;
    private float shake;
    /// <summary>
    /// The record in metres that is still to be beaten, set to 0 once it has been. Values below 1
    /// count as no record and get no mark.
    /// </summary>
    private float best;
    private float seenCoins;
    private float seenGas;
    private int seenRescues;
    private int cheers;

    public static IEnumerable<Asset> Assets =>
        [.. PilotMoods.Assets, Warning, Trinkets.Star, Sounds.Win, Sounds.LevelUp, Sounds.Ding, Sounds.SlideDown, Sounds.Start];

    public required ShipController Rules { get; init; }

    public required Ship Ship { get; init; }

    public required FlightScreen Screen { get; init; }

    public required Camera Camera { get; init; }

    /// <summary>
    /// Worked out anew at each read, from where the rules' object is at that moment.
    /// </summary>
    private Vector2 OverShip => Popups.Over(Rules.Object.Position + Vector3.Up * 1.4f);

    /// <summary>
    /// The camera's field of view must be read before MoveCamera first changes it, as that is the
    /// value the camera returns to when the close-up ends.
    /// </summary>
    protected override void OnStart()
    {
        (stars, confetti) = (Object.AddEffect(Effects.Stars(1.6f)), Object.AddEffect(Effects.Confetti(2.2f)));
        ripple = Object.AddEffect(Effects.Ripple(0.6f));
        ripple.LiesFlat = false;
        (fieldOfView, best) = (Camera.FieldOfView, Score.Read(Score.BestKey).amount);
        parachutist = Object.AddChild(Parachutist());
        if (best >= 1)
            MarkBest();

        Rules.Pushed += OnPush;
        Screen.Rules.ResultShown += OnResult;
        Ship.Pilot.Dino.LooksAt = Camera.Object;
        Ship.Pilot.React(PilotMoods.Eager);
    }

    protected override void OnLateFrame()
    {
        // Polling sees the state as it stands in the late frame; one that comes and goes between
        // two late frames is missed.
        if (seenState != Rules.stateMachine.CurrentState)
            OnState(seenState = Rules.stateMachine.CurrentState!);
        if (Rules.IsIn(Flight.Playing))
        {
            WatchPickUps();
            WatchFuel();
            WatchHeight();
        }

        Screen.Display.Object.SetActive(Rules.canPlay && !Rules.IsSaved);
        MoveCamera();
    }

    private static SceneObject Parachutist()
    {
        var chute = RocketModels.Parachute.At().With(new Hovering { Sway = 12, Hertz = 0.6f });
        chute.AddChild(Onlooker.Create(Vector3.Down * 0.7f, height: 1.4f).Object);
        chute.SetActive(false);
        return chute;
    }

    private void MarkBest()
    {
        const int Dashes = 32;
        // The record is in metres, so UnitsPerMetre turns it into a height in the scene.
        var mark = Object.AddChild("Best Mark", new(0, best * ShipController.UnitsPerMetre, 1));
        // The dashes stand one unit apart, from -15.5 to 15.5. Numbers 1, 7, 13, 19, 25 and 31
        // carry the word instead of a line.
        for (var dash = 0; dash < Dashes; dash++)
        {
            var place = mark.AddChild("Dash", Vector3.Right * (dash - (Dashes - 1) / 2f));
            place.Add(dash % 6 == 1
                ? new TextRenderer { Text = "Best", Size = 0.42f, Tint = Palette.Sun, OutlineColor = Candy.Night, OutlineWidth = 0.09f }
                : (Renderer)new TextRenderer { Text = "—", Size = 0.6f, Tint = Palette.Sun });
        }
    }

    private void OnPush(Vector3 direction)
    {
        Ship.Push(direction);
        // The depth puts the ripple one unit in front of the plane z = 0: a camera at z = -20
        // gives 19, which ends near z = -1.
        ripple.Emit(1, Camera.ScreenToWorld(Input.PointerPosition, -Camera.Object.Position.Z - 1));
    }

    private void OnState(State state)
    {
        Screen.Prompt.Object.SetActive(state.name == Flight.Waiting);
        switch (state.name)
        {
            // Setting seenGas to the present fuel keeps a tank that was filled before play from
            // being hailed as a pick-up.
            case Flight.Playing:
                (shake, seenGas) = (0.6f, Rules.currentGas);
                Ship.Pilot.React(PilotMoods.Thrilled);
                break;
            case Flight.Offering:
                Stall();
                break;
            case Flight.GameOver:
                BailOut();
                break;
            case Flight.Winning:
                FlyAway();
                break;
        }
    }

    /// <summary>
    /// Whether fuel is left decides between the words for a knock and those for an empty tank. The
    /// flame stays out until WatchFuel sets IsLit again, should play go on.
    /// </summary>
    private void Stall()
    {
        (shake, Ship.IsLit) = (1, false);
        stars.Emit(9, Rules.Object.Position + new Vector3(0, 0.7f, -1));
        Ship.Pilot.React(PilotMoods.Dazed);
        Screen.Popups.Say(Rules.currentGas > 0 ? "Bonk!" : "Out of fuel!", OverShip, Candy.Yellow);
    }

    private void BailOut()
    {
        var place = Rules.Object.Position + Vector3.Back * 2;
        (shake, parachutist.Position) = (1.4f, place);
        Object.AddEffect(Effects.Debris(2.4f, Palette.Cherry, Palette.Snow, Palette.Sun)).Emit(22, place);
        Object.AddEffect(Effects.Fireball(1.7f)).Emit(14, place);
        parachutist.SetActive(true);
        parachutist.Require<Onlooker>().React(Reaction.Alarm);
        // Up 2.6 in half a second, then a slow fall to 3 below the starting place, but not under
        // 0: from y = 10 it sinks to 7, from y = 2 to 0.
        parachutist.TweenPosition(place + Vector3.Up * 2.6f, 0.5f).Eased(Ease.OutCubic)
            .Then(() => parachutist.TweenPosition(place with { Y = MathF.Max(place.Y - 3, 0) }, 8).Eased(Ease.OutSine));
    }

    // The rules remove the rocket in the next frame; its looks fly on alone.
    private void FlyAway()
    {
        // Holds the ending back for nearly the whole 2.5 seconds that the rocket's looks take to
        // fly off.
        Screen.Ending.Delay = WinSeconds;
        var looks = Ship.Object.Parent!;
        looks.SetParent(Object);
        Ship.Push(Vector3.Up);
        Ship.Pilot.React(PilotMoods.Thrilled);
        looks.TweenPosition(new(0, looks.Position.Y + 5, 12), 2.5f).Eased(Ease.OutQuad);
        confetti.Emit(120, Ship.Object.Position);
    }

    private void WatchPickUps()
    {
        if (Rules.currentCoins > seenCoins)
        {
            // Coins gained since the last look fly together, and the cast drops any fraction.
            Screen.Popups.FlyCoins((int)(Rules.currentCoins - seenCoins), OverShip, Screen.Money);
            Ship.Pilot.React(PilotMoods.Pleased);
        }

        if (Rules.astronauts > seenRescues)
        {
            Screen.Popups.Say("Saved!", OverShip, Candy.Pink.Lighter(0.5f));
            Screen.Popups.Scatter(Icon.Heart, OverShip);
        }

        (seenCoins, seenRescues) = (Rules.currentCoins, Rules.astronauts);
    }

    private void WatchFuel()
    {
        var (gas, low) = (Rules.currentGas, LowFuel * Rules.totalGas);
        if (gas > seenGas)
            Screen.Popups.Say("Fuel!", OverShip, Palette.Lime, 0.8f);
        // Comparing this frame with the last makes each warning come once, as the fuel passes its
        // mark. With a tank of 100, going from 25.3 to 24.9 says "Find fuel!", and from 0.2 to 0
        // says "Empty!". Rising above a mark arms its warning again.
        if (gas <= low && seenGas > low || gas <= 0 && seenGas > 0)
        {
            Screen.Popups.Say(gas > 0 ? "Find fuel!" : "Empty!", OverShip, Candy.Orange.Lighter(0.3f));
            Ship.Pilot.React(PilotMoods.Worried);
            Audio.Play(gas > 0 ? Warning : Sounds.SlideDown);
        }

        (seenGas, Ship.IsLit) = (gas, gas > 0);
        // While fuel is low, the bar throbs between 0.95 and 1.05 of its size.
        Screen.FuelBar.Scaled(gas > low ? 1 : 1 + 0.05f * MathF.Sin(Time.Now * 12));
        Screen.FuelBar.Object.Require<Slider>().Fill!.Sprite = Skin.Jelly(gas > low ? Candy.Green : Candy.Red);
    }

    private void WatchHeight()
    {
        // Setting best to 0 shuts this branch for the rest of the flight. A distance cheer that
        // falls due in the same frame can still come in the next.
        if (best >= 1 && Rules.currentHeight > best)
        {
            best = 0;
            Cheer("New best!", Sounds.LevelUp);
            confetti.Emit(50, Rules.Object.Position + Vector3.Up * 2);
        }
        else if (Rules.currentHeight >= (cheers + 1) * MetresPerCheer)
        {
            // The cast comes before the division, so both numbers are whole: 80.9 becomes 80, and
            // 80 / 25 = 3 cheers 75m. A jump past several marks gives one cheer, for the last of
            // them.
            cheers = (int)Rules.currentHeight / MetresPerCheer;
            Cheer($"{cheers * MetresPerCheer}m!", Sounds.Ding);
        }
    }

    private void Cheer(string words, AudioClip sound)
    {
        // Platform.Screen is spelled out because Screen alone means this class's FlightScreen.
        Screen.Popups.Say(words, Platform.Screen.Size * new Vector2(0.5f, 0.78f), Candy.Yellow, 1.4f);
        Ship.Pilot.React(PilotMoods.Thrilled);
        Audio.Play(sound);
    }

    // The rules own the camera's place, so the close-up before the start and the shaking are done with its lens and its angle.
    private void MoveCamera()
    {
        // A full change between close-up and flight takes 0.7 seconds; the easing below softens
        // both ends.
        closeness = Maths.MoveTowards(closeness, Rules.canPlay ? 0 : 1, Time.FrameLength / 0.7f);
        // Fades by 2.5 a second, so the 1.4 set by BailOut lasts 0.56 seconds.
        shake = Maths.MoveTowards(shake, 0, Time.FrameLength * 2.5f);
        var close = Ease.InOutCubic.At(closeness);
        Camera.FieldOfView = Maths.Lerp(fieldOfView, CloseFieldOfView, close);
        // The angles are set afresh each frame, so the jitter doesn't add up. Squaring sets hard
        // knocks apart from light ones: a shake of 1.4 gives a factor of 0.78, one of 0.6 just
        // 0.14.
        Camera.Object.EulerAngles = new Vector3(ClosePitch * close, 0, 0) + new Vector3(Rng.Looks.InsideCircle(), 0) * 0.4f * shake * shake;
    }

    private void OnResult(int bonus)
    {
        var hasWon = Rules.IsIn(Flight.Winning);
        // A win comes before a record in the choice of title. A record without a win passes null,
        // which leaves the title to Announce.
        Screen.Result.Announce(hasWon || Rules.SetRecord, title: hasWon ? "To the moon!" : Rules.SetRecord ? null : "Well flown!");
        Screen.Bonus.Text = bonus > 0 ? $"+{bonus} bonus" : "";
        Screen.Heading.Text = Rules.astronauts switch { 0 => "Height", 1 => "1 astronaut saved!", var n => $"{n} astronauts saved!" };
    }
}
