/*
 * Wraps a ready-made pet move as a skit and adds the sounds and effects that suit the touched
 * place. The move sets the skit's length, and the touch code picks the branch when the skit is
 * rehearsed. Each branch plays a touch sound at once and a cry in the pet's voice shortly after.
 */
using Murrel.Game.Pet;

namespace Murrel.Content.Home;

/// <summary>The answer to a touch or a swipe, which every pet gives in its own voice.</summary>
public sealed class TouchReaction(int code, Move move) : Skit(move.Length)
{
    public int Code => code;

    /// <summary>In the order of the touch types.</summary>
    public static TouchReaction[] All() =>
    [
        new(PetCode.Head, Moves.TouchHead),
        new(PetCode.Belly, Moves.TouchBelly),
        new(PetCode.LeftFoot, Moves.TouchLeftFoot),
        new(PetCode.RightFoot, Moves.TouchRightFoot),
        new(PetCode.SwipeLeft, Moves.SwipeLeft),
        new(PetCode.SwipeRight, Moves.SwipeRight),
    ];

    protected override void Write()
    {
        // Replaces the empty move that Rehearse has just set, and is what gets baked once Write
        // returns.
        Pet = move;
        switch (code)
        {
            case PetCode.Head:
                Answer(Sounds.Bonk, 0.25f, Cry.Dizzy);
                Effect(0.03f, () => Effects.Stars(0.75f), Spot.Crown);
                break;
            case PetCode.Belly:
                Answer(Sounds.Squeak, 0.3f, Cry.Laugh);
                // The duration makes the hearts loop, from a start event at 0.1 to a stop event at
                // 0.55.
                Effect(0.1f, () => Effects.Hearts(0.8f), Spot.Crown, seconds: 0.45f);
                break;
            case PetCode.LeftFoot:
                Answer(Sounds.Thud, 0.06f, Cry.Ouch);
                foreach (var landing in (float[])[0.66f, 1.04f, 1.42f])
                    Hear(landing, Sounds.Bounce, 0.5f);
                // There is no spot for a foot, so the place is given in the home's metres. The pet
                // faces the viewer at -z, which puts its left foot at positive x.
                Effect(0.03f, () => Effects.Stars(0.45f), new Vector3(0.3f, 0.3f, -0.4f));
                break;
            case PetCode.RightFoot:
                Answer(Sounds.Pop, 0.25f, Cry.Giggle);
                Hear(1.33f, Star.Footstep);
                Effect(0.03f, () => Effects.Sparkles(0.5f), new Vector3(-0.3f, 0.3f, -0.4f));
                break;
            case PetCode.SwipeLeft:
                Answer(Sounds.Whoosh, 0.1f, Cry.Whee);
                Effect(0.6f, Star.Dust, Vector3.Zero);
                break;
            // Takes the right swipe, and any other code as well.
            default:
                Answer(Sounds.Hit, 0.15f, Cry.Yelp);
                Say(1.4f, Cry.Grunt);
                Effect(1.15f, Star.Dust, Vector3.Zero);
                break;
        }
    }

    private void Answer(AudioClip touch, float after, Cry cry)
    {
        Hear(0, touch, 0.7f);
        Say(after, cry);
    }
}
