/*
 * Counts the messages that InputEventsObject sends to a named part while a key is held for one
 * second, with quiet time before and after. Update runs from the player's own OnUpdate, and
 * Trigger components on two children count the calls.
 */
namespace Murrel.Creatures.Tests;

public sealed class InputEventTests
{
    /// <summary>
    /// A key sends once per press, an axis once per frame (60), and an interval of 0.26 four times:
    /// at the start and near 0.26, 0.52 and 0.78. An end timer sends once.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 1)]
    [InlineData(false, false, false, 60)]
    [InlineData(false, true, false, 4)]
    [InlineData(false, true, true, 1)]
    public void HoldingForASecondSendsByKeyAxisAndTimer(bool byKey, bool timed, bool atEnd, int messages)
    {
        using var game = Play.Stage();
        var player = Scene.Add("Player").Add(new VYNWorldBehaviour());
        var (gun, torch) = (player.Object.AddChild("Gun").Add(new Trigger()), player.Object.AddChild("Torch").Add(new Trigger()));
        var input = new InputEventsObject { Enabled = true };
        // This event names no part, so if the unknown axis gave any input, the torch would be hit
        // as well.
        input.Events.Add(new() { Enabled = true, AxisInput = { Name = "No such axis" }, Event = { FunctionName = "Fire" } });
        input.Events.Add(new()
        {
            Enabled = true,
            UseKeyInput = byKey,
            KeyInput = Key.W,
            AxisInput = { Name = Axes.Vertical },
            UseTimer = timed,
            Timer = { Enabled = true, UseInterval = !atEnd, UseEnd = atEnd, ImpulseIntervalMin = 0.26f, ImpulseIntervalMax = 0.26f },
            Event = { ComponentName = "Gun", FunctionName = "Fire" },
        });
        player.OnUpdate += () => input.Update(player.Object);

        game.Seconds(0.2f).Hold(Key.W, 1).Seconds(1);
        Assert.Equal((messages, 0), (gun.Shots, torch.Shots));
    }

    private sealed class Trigger : Component
    {
        public int Shots { get; private set; }

        public void Fire() => Shots++;
    }
}
