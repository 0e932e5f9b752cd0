namespace Murrel.Platform;

/// <summary>A value chosen by dragging from left to right. One that is not interactable serves as a progress bar.</summary>
public sealed class Slider : Control
{
    public Slider() => TakesFocus = true;

    /// <summary>Raised with the new value, whether the player or the game changed it.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Filled as far as the value.</summary>
    public required ImageWidget Fill { get; set; }

    /// <summary>Anchored at the value, along its parent's width; that width is also the range of a drag.</summary>
    public RectWidget? Handle { get; set; }

    public float Value
    {
        get => Maths.Clamp(field, Min, Max);
        set
        {
            var before = Value;
            field = Maths.Clamp(value, Min, Max);
            Show();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    internal override void OnDrag(Vector2 screenPoint)
    {
        var track = (Handle?.Object.Parent?.Get<RectWidget>() ?? Widget).Frame;
        Value = Maths.Lerp(Min, Max, (track.Unproject(screenPoint).X - track.Area.X) / track.Area.Width);
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        Fill.FillAmount = Share;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Share, 0.5f);
    }
}
