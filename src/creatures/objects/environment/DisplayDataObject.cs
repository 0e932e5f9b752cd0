/*
 * Holds the text widgets for date, day and temperature with their format strings, which
 * DisplayObject.Show reads each time it writes them.
 */
namespace VYN.Environment.Objects;

/// <summary>The screen texts that show date, day and temperature, with their formats.</summary>
public class DisplayDataObject : VYNOwnerObject
{
    public TextWidget? UITextDateTime, UITextDay, UITextDate, UITextTime, UITemperatur;
    public string UITextDateTimeFormat = "dd.MM.yyyy HH:mm:ss";
    /// <summary>
    /// {0} receives the whole days since the start, so the first day reads "Day #0".
    /// </summary>
    public string UITextDayFormat = "Day #{0}";
    public string UITemperaturFormat = "{0}°C";
    public bool UseShortTime = true;

    public DisplayDataObject() { }

    public DisplayDataObject(VYNWorldBehaviour? component) : base(component) => Init(component);

    public DisplayDataObject(DisplayDataObject? source) : base(source) { }
}
