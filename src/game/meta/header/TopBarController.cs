/*
 * Draws the bar when opened, then keeps the clock and battery current on every frame. The
 * notification dot is not part of the frame update: it changes only through Initialize or
 * UpdateNotifications, so call the latter after anything that affects gallery views or upgrades.
 */
namespace TorvanX;

/// <summary>The top bar: the clock, the battery and the notification dot.</summary>
public sealed class TopBarController : Component
{
    internal Label _timeDisplayText = null!;
    internal SceneObject _topNotificationIcon = null!;
    internal Slider _batterySlider = null!;
    internal Label _batteryLevelText = null!;

    // Read every frame, but formatted only when they change.
    private long? _shownMinute;
    /// <summary>
    /// Null until the first reading, which therefore differs from any percentage and gets written.
    /// </summary>
    private int? _shownPercent;

    public void Open()
    {
        Owner.SetActive(true);
        Initialize();
    }

    public void Close() => Owner.SetActive(false);

    public void Initialize()
    {
        (_batterySlider.Min, _batterySlider.Max) = (0, 1);
        UpdateBatteryLevel();
        UpdateClock();
        UpdateNotifications();
    }

    /// <summary>
    /// An unviewed gallery item is enough to show the dot; the power-ups are searched only when
    /// everything has been viewed.
    /// </summary>
    public void UpdateNotifications() =>
        _topNotificationIcon.SetActive(!GameManager.UserData!.IsAllGalleryItemViewed() || CanUpgrade());

    public void UpdateBatteryLevel()
    {
        var level = App.BatteryLevel;
        _batterySlider.Value = level;

        // Halves go to the even number, so a level of 0.125 shows as 12% and 0.375 as 38%. The
        // slider keeps the unrounded level.
        var percent = (int)MathF.Round(level * 100, MidpointRounding.ToEven);
        if (percent != _shownPercent)
            _batteryLevelText.Text = percent + "%";
        _shownPercent = percent;
    }

    public bool CanUpgrade() => DatabaseManager.PowerUpData.Any(powerUp => powerUp.CanUpgrade());

    protected override void OnFrame()
    {
        UpdateClock();
        UpdateBatteryLevel();
    }

    private void UpdateClock()
    {
        var now = Clock.LocalNow;
        // Counts whole minutes including the date, so the same time on another day still counts as
        // a change.
        var minute = now.Ticks / TimeSpan.TicksPerMinute;
        if (minute != _shownMinute)
            _timeDisplayText.Text = now.ToShortTimeString();
        _shownMinute = minute;
    }
}
