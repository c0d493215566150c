namespace Headway.Game;

/// <summary>The menu's clock. It is the device's own: nothing asks a time server.</summary>
public sealed class GetTime : Component
{
    public static GetTime? Instance;

    public DateTime DateTimeNow => Clock.Now;

    /// <summary>Today's local midnight.</summary>
    public static DateTime GetUTCOnline() => SavedDate.Today;

    public void GetRealTime(Action<DateTime> onSuccess) => onSuccess(DateTimeNow.Date);

    protected override void Wake() => Instance = this;
}
