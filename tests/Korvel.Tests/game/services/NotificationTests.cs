/*
 * Checks when reminders are scheduled, what happens while notifications are switched off, and how
 * the desktop file carries them between runs. The first two tests go through the running game and
 * read the device's pending list; the last uses NotificationFile directly, with several instances
 * over one storage.
 */
using Korvel.Playtest;

namespace Korvel.Tests;

public class NotificationTests
{
    [Fact]
    public void Reminders_count_from_the_last_activity_and_replace_those_of_an_earlier_run()
    {
        using var game = TestGame.Boot();

        game.QuitAndRelaunch(away: TimeSpan.FromHours(1));
        game.LeaveAndReturn();

        // Exactly two may be pending, both counted from now; reminders left by the first run would
        // fire at earlier times or add to the number. Sorting makes the order of ids irrelevant.
        Assert.Equal(
            [Clock.LocalNow.AddHours(4), Clock.LocalNow.AddDays(1)],
            game.Device.Notifications.Pending.Values.Select(pending => pending.FireTime).Order());
        Assert.Equal("MainNotificationChannel", Assert.Single(game.Device.Notifications.Channels).Id);
    }

    [Fact]
    public void While_notifications_are_off_only_the_newest_request_for_each_id_waits()
    {
        using var game = TestGame.Boot(Saves.NewPlayer.And(datas => datas.notification.enableNotifications = false));
        game.Run(5);
        game.LeaveAndReturn();
        var device = game.Device.Notifications;
        Assert.Equal(0, device.SentCount);

        game.Datas.notification.enableNotifications = true;
        // Changing the saved flag does nothing by itself; this call is what sends the waiting
        // requests or, further down, clears the pending ones.
        NotificationManager.OnNotificationSettingChanged();
        // Both the start and the return asked for reminders, yet only one for each id is sent, and
        // its time counts from the latest request.
        Assert.Equal(2, device.SentCount);
        Assert.Equal(Clock.LocalNow.AddHours(4), device.Pending.Values.Min(pending => pending.FireTime));

        game.Datas.notification.enableNotifications = false;
        NotificationManager.OnNotificationSettingChanged();
        Assert.Empty(device.Pending);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"Channels":[null],"Pending":{"1":null}}""")]
    public void The_desktop_file_lets_a_later_run_cancel_whatever_it_held_before(string earlier)
    {
        using var game = TestGame.Launch();
        var storage = game.Device.Storage;
        // The old content must be in place before the first NotificationFile opens the storage. An
        // empty file, an empty object and null entries must all be read without failing.
        storage.Replace("notifications.json", System.Text.Encoding.UTF8.GetBytes(earlier));
        var reminder = new DeviceNotification("main", "Title", "Text", Clock.LocalNow.AddHours(1), "small", "large");

        var first = new NotificationFile(storage);
        first.RegisterChannel(new("main", "Velmora", ChannelImportance.Default, ""));
        // Sending the same reminder twice gives two ids, so cancelling one must leave the other.
        var (cancelled, kept) = (first.Send(reminder), first.Send(reminder));
        // A new instance knows the id only from the file, as a later run would, and the third
        // instance then proves that the cancelling was written back.
        new NotificationFile(storage).Cancel(cancelled);

        var third = new NotificationFile(storage);
        Assert.Equal([kept], third.Pending.Keys);
        Assert.NotNull(third.FindChannel("main"));
    }
}
