/*
 * Checks how BehaviourEventsObject delivers a named function call, with its argument, to parts of
 * an object. Events wraps a single event in a copied list; the tests then drive it through Start,
 * Update, Stop and TriggerAction. One test reads the result as lost durability, the other as lines
 * that Ear components write to a shared log.
 */
namespace Murrel.Creatures.Tests;

public class BehaviourEventTests
{
    [Fact]
    public void A_repeating_bite_follows_its_receiver_and_never_comes_back_to_the_biter()
    {
        using var game = Play.Stage();
        var (biter, first, second) = (Animal("Biter"), Animal("First"), Animal("Second"));
        var bites = Events(new()
        {
            UseInterval = true,
            Event =
            {
                ComponentName = "Flank", FunctionName = "ApplyDamage",
                ParameterType = BehaviourEventParameterType.Float, ParameterFloat = 10,
            },
        });
        biter.OnUpdate += bites.Update;

        // One bite of 10 lands per frame: two frames take First to 80, three take Second to 70.
        // Once Second is destroyed the bites must stop, though the biter has a Flank of its own
        // that could take them.
        bites.Start(biter, first.Object);
        game.Frames(2);
        bites.Stop();
        bites.Start(biter, second.Object);
        game.Frames(3);
        Assert.Equal(70, second.Durability);
        second.Object.DestroyNow();
        game.Frames(3);

        Assert.Equal((80f, 100f), (first.Durability, biter.Durability));

        static VYNWorldEntity Animal(string name)
        {
            var animal = Place<VYNWorldEntity>(name);
            animal.Object.AddChild("Flank").Add<VYNWorldEntity>();
            return animal;
        }
    }

    /// <summary>
    /// A part name that matches is the only receiver, be it the sender or its child. An empty or
    /// unknown name reaches both ears, so the text is logged twice.
    /// </summary>
    [Theory]
    [InlineData(BehaviourEventParameterType.None, "Sender", "nothing")]
    [InlineData(BehaviourEventParameterType.Integer, "Sender", "7")]
    [InlineData(BehaviourEventParameterType.Boolean, "Ear", "True")]
    [InlineData(BehaviourEventParameterType.String, "", "roar,roar")]
    [InlineData(BehaviourEventParameterType.SenderTransform, "No such part", "Sender,Sender")]
    [InlineData(BehaviourEventParameterType.SenderComponent, "Ear", "VYNWorldEntity on Sender")]
    public void A_triggered_event_carries_its_argument_to_the_named_part_or_to_all(
        BehaviourEventParameterType kind, string part, string heard)
    {
        using var game = Play.Stage();
        var sender = Place<VYNWorldEntity>("Sender");
        List<string> log = [];
        sender.Object.With(new Ear(log)).AddChild("Ear").Add(new Ear(log));
        var events = Events(new()
        {
            UseTrigger = true,
            Event =
            {
                ComponentName = part, FunctionName = "Hear", ParameterType = kind, ParameterInteger = 7,
                ParameterBoolean = true, ParameterString = "roar",
            },
        });

        // Just one of these four calls may deliver: an event that uses a trigger stays quiet on
        // Start and Update, and a trigger value of 0 sends nothing.
        events.Start(sender);
        events.Update();
        events.TriggerAction(sender, null, 1);
        events.TriggerAction(sender, null, 0);

        Assert.Equal(heard, string.Join(',', log));
    }

    /// <summary>A copy, as rules and targets hold theirs.</summary>
    private static BehaviourEventsObject Events(BehaviourEventObject only)
    {
        only.Enabled = true;
        return new(new BehaviourEventsObject { Enabled = true, Events = { only } });
    }

    private sealed class Ear(List<string> log) : Component
    {
        /// <summary>
        /// The parameter is a nullable object so that one method can take each argument kind in the
        /// theory, including none.
        /// </summary>
        public void Hear(object? argument) => log.Add(argument?.ToString() ?? "nothing");
    }
}
