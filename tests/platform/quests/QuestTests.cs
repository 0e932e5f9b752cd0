/*
 * Plays a chain of two quests by sending messages to the log, then restarts the game to see that
 * step and count were kept.
 */
namespace Murrel.Platform.Tests;

public sealed class QuestTests
{
    [Fact]
    public void A_chain_hears_only_its_current_message_and_is_taken_up_where_it_was_left()
    {
        using var game = Play.Stage(Build);
        var log = QuestLog.Current!;
        List<string> done = [];
        log.Completed += quest => done.Add(quest.Goal);
        log.Load(0);
        // The first "Egg" comes too early and is ignored. "Lake" completes "Go", the second "Lake"
        // no longer counts, and the last "Egg" makes one of three.
        foreach (var message in (string[])["Egg", "Lake", "Lake", "Egg"])
            log.Receive(message);
        Assert.Equal(["Go"], done);

        game.Frames().Restart();
        log = QuestLog.Current!;
        log.Load(0);
        // Build lays out three eggs again, yet only two may be found, as one was already
        // collected.
        Assert.Equal(("Collect", 1, 2), (log.Active!.Goal, log.Progress, Scene.FindAll<QuestMessage>().Count));
        QuestMessage.Nearest("Egg", Vector3.Zero)!.SendToQuests();
        log.Receive("Egg");
        Assert.Null(log.Active);
        Assert.Empty(Scene.FindAll<QuestMessage>());

        log.Load(1);
        Assert.Equal(0, log.Step);
    }

    private static void Build(Stage stage)
    {
        var eggs = stage.Add(new SceneObject("Eggs") { ActiveSelf = false });
        for (var egg = 0; egg < 3; egg++)
            eggs.AddChild("Egg").Add(new QuestMessage("Egg"));
        stage.Add(new QuestLog { ChainName = "Test", Quests = [new("Go", "Lake"), new("Collect", "Egg", 3) { Props = eggs }] });
    }
}
