/*
 * Freezes time, renders the camera, encodes the picture in memory and opens a panel; the picture
 * itself is not written until SaveScreenShot. The path, the encoded bytes and the texture wait in
 * the temp fields between those calls: saving uses the path and bytes, sharing uses the texture.
 * SaveScreenShot, ShareTexture and CloseScreenShot each set the time scale back to 1, so play
 * resumes whichever the player picks.
 */
namespace Murrel.Game;

/// <summary>Photographs the scene, shows the picture with play paused, and then saves, shares or drops it.</summary>
public sealed class ScreenShotControl : Component
{
    private const int FallbackWidth = 240, FallbackHeight = 400;

    private byte[]? tempBytes;
    private string? tempPath;
    private Texture? tempTexture;

    public enum FileType { PNG, JPG }

    /// <summary>It changes only the size that is written into the file's name.</summary>
    public enum CaptureMethod { CaptureScreenshot, RenderTexture, Cutout }

    /// <summary>The picture's size, relative to the camera's pixels.</summary>
    public float renderSizeMultiplier { get; set; } = 1;

    public int captureSizeMultiplier { get; set; } = 1;

    /// <summary>The start of the file's name; when empty, the name of the folder that the game is installed in.</summary>
    public string customName { get; set; } = "";

    public string customDirectory { get; set; } = "";

    public bool applicationPath { get; set; } = true;

    public bool includeCamName { get; set; } = true;

    public bool includeDate { get; set; } = true;

    public bool includeResolution { get; set; } = true;

    public FileType fileType { get; set; }

    public CaptureMethod captureMethod { get; set; }

    /// <summary>When not set, the main camera.</summary>
    public Camera? CurrentCamera { get; set; }

    public SceneObject ScreenShotPanel { get; set; } = null!;

    public ImageWidget? TextureShot { get; set; }

    public Pet.PlayerAniController? PlayerSet { get; set; }

    public bool IsTakeShot { get; private set; }

    public void CaptureRenderTexture()
    {
        CurrentCamera = CurrentCamera.OrNull() ?? Camera.Main;
        // Without a camera this returns before time is stopped, so play is not left frozen with no
        // panel to resume it.
        if (CurrentCamera == null)
            return;

        IsTakeShot = true;
        Time.Scale = 0;
        // The camera must be chosen by now, because getFileName puts its name and pixel size into
        // the path.
        tempPath = Path.Combine(checkSaveDirectory(), getFileName(0));
        tempTexture = Capture(CurrentCamera);
        tempBytes = fileType == FileType.JPG ? tempTexture.EncodeJpg() : tempTexture.EncodePng();
        // The preview is decoded from the encoded bytes, so with JPG it shows the same compression
        // as the saved file.
        TextureShot?.Texture = Texture.Decode(tempBytes);
        ScreenShotPanel.SetActive(true);
        IsTakeShot = false;
    }

    /// <summary>When the file cannot be written, the player is told and the preview stays.</summary>
    public void SaveScreenShot()
    {
        Time.Scale = 1;
        // Closing the panel clears the bytes, so a save after that only resumes time and writes
        // nothing.
        if (tempBytes == null || tempPath == null)
            return;

        // A failure leaves the bytes and the path in place, so the save can be tried again.
        if (!AtomicFile.TryWrite(tempPath, tempBytes, out var failure))
        {
            Log.Warning($"couldn't save data to: {tempPath} ({failure})");
            Services.Tell("The picture could not be saved.");
            return;
        }

        Log.Info($"screenshot: {tempPath}");
        Services.Tell("Picture saved in the game's folder!");
        ScreenShotPanel.SetActive(false);
    }

    public void ShareTexture()
    {
        Time.Scale = 1;
        StorePage.Share(tempTexture);
    }

    public void CloseScreenShot()
    {
        Time.Scale = 1;
        tempBytes = null;
        ScreenShotPanel.SetActive(false);
    }

    public string checkSaveDirectory()
    {
        var folder = ScreenShotPath.persistentDataPath ?? DataFolder.Path;
        // A folder that cannot be made is only logged here; it shows up later as a failed write in
        // SaveScreenShot.
        ScreenShotPath.TryCreateFolder(folder);
        return folder;
    }

    /// <summary>
    /// Joins the enabled parts with underscores: customName "pet", a camera named "Cam",
    /// includeDate off and a size of 480x800 give pet_Cam_480x800.png.
    /// </summary>
    public string getFileName(int camID)
    {
        var name = customName != "" ? customName : new DirectoryInfo(AppContext.BaseDirectory).Name;
        if (includeCamName)
            name += $"_{CurrentCamera.OrNull()?.Object.Name ?? "CameraName"}";
        if (includeDate)
            name += $"_{App.Now:yyyy-MM-dd-HH-mm-ss}";
        if (includeResolution)
            name += $"_{getResolution()}";
        return name + (fileType == FileType.JPG ? ".jpg" : ".png");
    }

    public string getResolution()
    {
        if (!CurrentCamera.Exists())
            return "-x-";

        var (width, height) =
            SizeOf(CurrentCamera, captureMethod == CaptureMethod.RenderTexture ? renderSizeMultiplier : captureSizeMultiplier);
        return $"{width}x{height}";
    }

    public string getSaveDirectory()
    {
        var root = applicationPath ? DataFolder.Path : Environment.CurrentDirectory;
        return $"{root}/{(customDirectory != "" ? customDirectory : "Screenshots")}/";
    }

    protected override void OnStart()
    {
        if (TextureShot == null)
            Log.Error(" There is no TextureShot");
    }

    /// <summary>
    /// The casts drop the fraction: 481 by 800 pixels at a multiplier of 0.5 give 240 by 400.
    /// </summary>
    private static (int Width, int Height) SizeOf(Camera camera, float multiplier) =>
        ((int)(camera.PixelWidth * multiplier), (int)(camera.PixelHeight * multiplier));

    private Texture Capture(Camera camera)
    {
        var (width, height) = SizeOf(camera, renderSizeMultiplier);
        try
        {
            return ScreenCapture.Take(camera, width, height);
        }
        catch (Exception error) when (error is OutOfMemoryException or OverflowException)
        {
            // A picture too large to make is retried once at a small fixed size; other kinds of
            // exception go on to the caller.
            return ScreenCapture.Take(camera, FallbackWidth, FallbackHeight);
        }
    }
}
