/*
 * Reads and writes the mission list at filePath, in the form that serilizationMethod picks. Load
 * gives null for a missing or unreadable file, and InitGameData then saves the scene's own data in
 * its place. That save is why an unreadable file has to be moved away first, and why a failed move
 * must block writing.
 */
namespace Murrel.Game.GameDrawLine;

// Saving and loading. A file that cannot be understood is set aside, and one that cannot even be moved is never written over.
public sealed partial class DataManager
{
    /// <summary>
    /// Set when a damaged file could not be moved and never cleared, so progress then lives in
    /// memory alone for as long as this component does.
    /// </summary>
    private bool mustNotWrite;

    /// <summary>Empty when there is no file name.</summary>
    public string filePath => fileName == "" ? "" : DataFolder.PathOf(fileName + (IsXml ? ".xml" : ".bin"));

    private bool IsXml => serilizationMethod == SerilizationMethod.XML;

    private string Form => IsXml ? "XML" : "Binary";

    private static void Report(string failure) => Log.Error($"Exception : {failure}");

    private void Save(List<MissionData>? missions)
    {
        Log.Info($"Saving Data to {Form} File");
        if (filePath == "")
            Log.Info(IsXml ? "Null or Empty path" : "Null or Empty file path");
        else if (missions == null)
            Log.Info("Data is Null");
        else if (!mustNotWrite && !AtomicFile.TryWrite(filePath, Encode(missions), out var failure))
            Report(failure);
    }

    private byte[] Encode(List<MissionData> missions) => IsXml ? ProgressXml.Write(missions) : ProgressBytes.Write(missions);

    private List<MissionData>? Load()
    {
        Log.Info($"Loading Data from {Form} File");
        // File.Exists is false for an empty path as well, so this one test covers both a missing
        // name and a missing file.
        if (!File.Exists(filePath))
        {
            Log.Info(filePath == "" ? "Null or Empty file path" : $"{filePath} is not exists");
            return null;
        }

        try
        {
            using var file = File.OpenRead(filePath);
            return IsXml ? ProgressXml.Read(file) : ProgressBytes.Read(file);
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsDiskFailure(error))
        {
            Report(error.Message);
            // The using has closed the file by the time this handler runs, so no handle of ours
            // hinders the move.
            SetFileAside();
            return null;
        }
    }

    private void SetFileAside()
    {
        try
        {
            AtomicFile.SetAside(filePath);
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            Report(error.Message);
            mustNotWrite = true;
        }
    }
}
