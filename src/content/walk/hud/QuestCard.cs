/*
 * Keeps the card up to date at two rates: the picture and words change when the log reports a
 * change, while the arrow and distance follow the player in each late frame. The log must be set
 * before creation, which is when the card subscribes to it.
 */
namespace Murrel.Content.Walk;

/// <summary>Shows the current quest: what to do, how much is done, and which way and how far the nearest goal lies.</summary>
public sealed class QuestCard : Component
{
    public required QuestLog Log { get; init; }

    /// <summary>One for each quest.</summary>
    public required IReadOnlyList<Sprite> Pictures { get; init; }

    public required SceneObject Player { get; init; }

    public required ImageWidget Picture { get; init; }

    public required TextWidget Goal { get; init; }

    public required ImageWidget Arrow { get; init; }

    public required TextWidget Distance { get; init; }

    protected override void OnCreate() => Log.Changed += ShowQuest;

    protected override void OnLateFrame()
    {
        var goal = Log.Active is { } quest ? QuestMessage.Nearest(quest.Message, Player.Position) : null;
        Arrow.Enabled = Distance.Enabled = goal != null;
        if (goal == null || Camera.Main is not { } camera)
            return;

        var way = (goal.Object.Position - Player.Position).Flat;
        // The map pointer is drawn pointing up, so 0 means straight ahead of the camera. With the
        // camera heading 90 and the goal at 30, it turns by 60.
        Arrow.Object.LocalEulerAngles = new(0, 0, camera.Object.Forward.Heading - way.Heading);
        Distance.Show($"{(int)way.Length()} m");
    }

    private void ShowQuest()
    {
        var quest = Log.Active;
        // Step indexes the pictures, so they must be in the quests' order.
        Picture.Sprite = quest == null ? Icons.Glossy(Icon.Crown) : Pictures[Log.Step];
        Goal.Text = quest switch
        {
            null => "Every quest is done. Explore!",
            { Count: > 1 } => $"{quest.Goal}  {Log.Progress}/{quest.Count}",
            _ => quest.Goal,
        };
    }
}
