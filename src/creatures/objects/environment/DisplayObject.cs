/*
 * Fills whichever text widgets exist with the date, day and temperature that VYNEnvironment hands
 * to Show each frame. The date is formatted into a string handler and passed on by reference. Day
 * and temperature go through NumberFormat, which keeps its last string and returns it until its
 * input changes.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace VYN.Environment.Objects;

/// <summary>Writes date, day and temperature into their texts, every frame and without making strings.</summary>
public class DisplayObject : DisplayDataObject
{
    /// <summary>
    /// One cache for each text: a shared one would see day and temperature alternate and format
    /// both every frame.
    /// </summary>
    private readonly NumberFormat dayFormat = new(), temperatureFormat = new();

    public DisplayObject() { }

    public DisplayObject(VYNWorldBehaviour? component) : base(component) { }

    public DisplayObject(DisplayObject? source) : base(source) { }

    public void Show(DateTime time, int day, float temperature)
    {
        if (UITextDateTime.Exists())
        {
            var text = new DefaultInterpolatedStringHandler(0, 1, CultureInfo.InvariantCulture);
            text.AppendFormatted(time, UITextDateTimeFormat);
            UITextDateTime.Show(ref text);
        }

        if (UITextDay.Exists())
            UITextDay.Text = dayFormat.Of(UITextDayFormat, day);
        if (UITemperatur.Exists())
            UITemperatur.Text = temperatureFormat.Of(UITemperaturFormat, Maths.RoundToInt(temperature));
    }

    /// <summary>Formats anew only when the number or the format has changed.</summary>
    private sealed class NumberFormat
    {
        private (string? Format, int Number) last;
        private string text = "";

        public string Of(string format, int number)
        {
            // The remembered format starts as null, so the first call formats even when the number
            // is 0.
            if (last != (format, number))
                (last, text) = ((format, number), string.Format(CultureInfo.InvariantCulture, format, number));
            return text;
        }
    }
}
