/*
 * Holds one yes-or-no permission in memory and mirrors it in the preferences as 1 or 0. Init loads
 * the stored value, and later changes go through the Authorized setter, which saves them.
 * Registering, scheduling and cancelling have no effect here.
 */
namespace Kablooey.Services;

/// <summary>Keeps the player's permission for notifications. The game schedules none on the desktop.</summary>
public sealed class NotificationManager : Core.Singleton<NotificationManager>
{
    public const string NotificationPreferenceKey = "NotificationManager.Authorized";

    private bool _Authorized;

    public string GCMSenderID { get; init; } = "";
    public int NotificationsPerPeriod { get; init; }

    /// <summary>In seconds.</summary>
    public int PeriodLength { get; init; } = DateUtils.UNIX_DAY;

    public List<Notification> LocalNotifications { get; } = [];

    public bool Authorized
    {
        get => _Authorized;
        set
        {
            // Setting the value it already has writes nothing, which spares a flush to storage.
            if (_Authorized == value) return;
            _Authorized = value;
            Preferences.SetInt(NotificationPreferenceKey, value ? 1 : 0);
            Preferences.Flush();
        }
    }

    public override void Init()
    {
        base.Init();
        Object.KeepAcrossLoads();
        // This passes through the setter: a stored 0 equals the field's starting value and returns
        // early, while a stored 1 sets the field and is written back unchanged.
        Authorized = Preferences.GetInt(NotificationPreferenceKey) != 0;
    }

    /// <summary>
    /// Gives the first entry with exactly this name, or null when none matches.
    /// </summary>
    public Notification? FindNotification(string name) => LocalNotifications.Find(notification => notification.Name == name);

    public void RegisterForNotifications() { }

    /// <summary>Answers the notification's id, which is always 0.</summary>
    public int ScheduleNotification(string name, long seconds) => 0;

    public void CancelNotification(int id) { }

    public void CancelAllLocalNotifications() { }

    public sealed record Notification(string Name, string Message, int Preference);
}
