namespace Murrel.Platform;

/// <summary>The outside services of the running game. Each starts as its local form; a test may put another in its place.</summary>
public static class Services
{
    /// <summary>Raised with a short message for the player; whoever draws such messages listens here.</summary>
    public static event Action<string> Told
    {
        add => Host.Listeners += value;
        remove => Host.Listeners -= value;
    }

    public static IDisplayAdverts DisplayAdverts { get => Host.DisplayAdverts; set => Host.DisplayAdverts = value; }

    public static IVideoAdverts VideoAdverts { get => Host.VideoAdverts; set => Host.VideoAdverts = value; }

    /// <summary>What draws the local adverts. Until it is set, none is ready.</summary>
    public static IAdvertCards? AdvertCards { get => Host.AdvertCards; set => Host.AdvertCards = value; }

    public static IAnalytics Analytics { get => Host.Analytics; set => Host.Analytics = value; }

    public static IPermissions Permissions { get => Host.Permissions; set => Host.Permissions = value; }

    public static IShareSheet ShareSheet { get => Host.ShareSheet; set => Host.ShareSheet = value; }

    public static ILinks Links { get => Host.Links; set => Host.Links = value; }

    public static IWeb Web { get => Host.Web; set => Host.Web = value; }

    private static State Host => PerHost<State>.Value;

    /// <summary>Tells the player something in passing, such as that a link was copied or a picture could not be saved.</summary>
    public static void Tell(string message)
    {
        Log.Info(message);
        Host.Listeners?.Invoke(message);
    }

    /// <summary>How a service answers: at the start of the next frame, paused or not.</summary>
    public static void AnswerLater(Action answer) => Host.Answers.Enqueue(answer);

    internal static void BeginFrame()
    {
        for (var due = Host.Answers.Count; due > 0; due--)
        {
            var answer = Host.Answers.Dequeue();
            try
            {
                answer();
            }
            catch (Exception exception)
            {
                Log.Fault(answer, exception);
            }
        }
    }

    private sealed class State
    {
        public readonly Queue<Action> Answers = new();
        public Action<string>? Listeners;
        public IAdvertCards? AdvertCards;
        public IDisplayAdverts DisplayAdverts = PerHost<LocalAdverts>.Value;
        public IVideoAdverts VideoAdverts = PerHost<LocalAdverts>.Value;
        public IAnalytics Analytics = new LocalAnalytics();
        public IPermissions Permissions = new LocalPermissions();
        public IShareSheet ShareSheet = new LocalShareSheet(Engine.Current.Options.Desktop);
        public ILinks Links = new LocalLinks(Engine.Current.Options.Desktop);
        public IWeb Web = new HttpWeb();
    }
}
