using System.Net.Sockets;

namespace Murrel.Platform.Tests;

public sealed class DoorbellTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Only_its_own_word_rings_the_bell_and_a_folder_without_one_answers_no()
    {
        Assert.False(Doorbell.Call(folder.Path));

        // A socket left behind by a copy that was killed is replaced.
        using (Doorbell.Listen(folder.Path))
        {
        }

        File.WriteAllText(folder[DataFolder.DoorbellName], "left behind");
        using var bell = Doorbell.Listen(folder.Path);
        foreach (var word in new[] { "", "murrel", "murrel: to the back\n", "murrel: to the front, and more\n" })
            Assert.Equal(0, SayAndHear(word));
        Assert.False(bell.HasRung());

        Assert.True(Doorbell.Call(folder.Path));
        Assert.True(bell.HasRung());
        Assert.False(bell.HasRung());
    }

    /// <summary>How many bytes came back for what was said; a bell that hangs up on more than its word left unread says none.</summary>
    private int SayAndHear(string word)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified) { ReceiveTimeout = 5000 };
        socket.Connect(new UnixDomainSocketEndPoint(folder[DataFolder.DoorbellName]));
        socket.Send(System.Text.Encoding.UTF8.GetBytes(word));
        socket.Shutdown(SocketShutdown.Send);
        try
        {
            return socket.Receive(new byte[8]);
        }
        catch (SocketException hungUp) when (hungUp.SocketErrorCode == SocketError.ConnectionReset)
        {
            return 0;
        }
    }
}
