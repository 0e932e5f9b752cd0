namespace Murrel.Platform;

/// <summary>What its object has to tell the scene's <see cref="QuestLog"/>; a rule decides when.</summary>
public sealed class QuestMessage(params string[] messages) : Component
{
    public IReadOnlyList<string> Messages => messages;

    /// <summary>The nearest enabled sender of a message: where a quest leads.</summary>
    public static QuestMessage? Nearest(string message, Vector3 from)
    {
        var (nearest, least) = ((QuestMessage?)null, float.PositiveInfinity);
        foreach (var component in Scene.AllOfType(typeof(QuestMessage)))
        {
            var distance = Vector3.DistanceSquared(component.Object.Position, from);
            if (distance < least && component is QuestMessage { Enabled: true } sender && sender.Has(message))
                (nearest, least) = (sender, distance);
        }

        return nearest;
    }

    public void SendToQuests(int index = 0) => QuestLog.Current?.Receive(messages[index]);

    private bool Has(string message) => Array.IndexOf(messages, message) >= 0;
}
