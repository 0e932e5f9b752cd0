namespace VYN.World.Utilities;

/// <summary>The framework's colour-marked log lines, and lines drawn in the gizmo overlay from anywhere in a frame.</summary>
public static class VYNDebug
{
    public static void Log(string message) => Info("gray", "Info", message);

    public static void LogInfo(string message, bool display = true) => Info("cyan", "Info", message, display);

    public static void LogAction(string message, bool display = true) => Info("white", "Info", message, display);

    public static void LogStatus(string message, bool display = true) => Info("magenta", "Info", message, display);

    public static void LogTip(string message) => Info("green", "Tip", message);

    public static void LogWarning(string message) => Murrel.Platform.Log.Warning(Marked("yellow", "Warning", message));

    public static void LogError(string message) => Murrel.Platform.Log.Error(Marked("red", "Error", message));

    /// <summary>White and for one frame unless told otherwise. The overlay lies over everything, so there is never a depth test.</summary>
    public static void DrawLine(Vector3 from, Vector3 to, Color? color = null, float duration = 0, bool depthTest = true) =>
        Gizmos.Trace(from, to, color ?? Color.White, duration);

    /// <inheritdoc cref="DrawLine"/>
    public static void DrawRay(Vector3 origin, Vector3 direction, Color? color = null, float duration = 0, bool depthTest = true) =>
        DrawLine(origin, origin + direction, color, duration, depthTest);

    private static void Info(string color, string kind, string message, bool display = true)
    {
        if (display)
            Murrel.Platform.Log.Info(Marked(color, kind, message));
    }

    private static string Marked(string color, string kind, string message) => $"<color={color}>{kind}: {message}</color>";
}
