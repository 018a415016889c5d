using System.Text.RegularExpressions;
using Microsoft.Extensions.Time.Testing;

namespace Runnel.Tests;

public sealed class ReminderTests
{
    private static readonly string[] s_On = ["isHaveNotification=true"];

    private static List<LocalNotification> Pending => LocalNotificationCenter.ReadPending(App.DataFolder);

    [Fact]
    public void TheyStartWithTheWinThatReachesLevelFiveAndEachPauseOrQuitReplacesThem()
    {
        using var folder = new TemporaryFolder();
        using (var driver = new GameDriver(new PlaySetup { Level = 4, Switches = s_On, DataFolder = folder.Path }))
        {
            Minimise(driver);
            Assert.Empty(Pending);

            EventController.RaiseEvent(EventList.GamePlay.LEVEL_WIN);
            Minimise(driver);
            Assert.Equal([6, 24, 72, 168], HoursAhead());
            NotificationData data = driver.Assets.DevTools.Reminders;
            Assert.All(Pending[..^1], reminder => Assert.Contains(reminder.Text, data.listMgs));
            Assert.Equal(("Runnel", data.listInfo[^1].message), (Pending[^1].Title, Pending[^1].Text));
            driver.Host.Step(3600);
        }

        Assert.Equal([6, 24, 72, 168], HoursAhead());

        static IEnumerable<double> HoursAhead() => Pending.Select(due => (due.FireTime - Time.Now).TotalHours);
    }

    [Fact]
    public void SwitchedOffOnlyTheConsolesTestReminderIsScheduled()
    {
        using var console = ConsoleDriver.Opened(new PlaySetup { Level = 5, Switches = ["isHaveNotification=false"] });
        console.Enter("Send Test Notification", "10");
        Minimise(console.Driver);
        Assert.Equal(Time.Now.AddSeconds(10), Assert.Single(Pending).FireTime);

        console.Enter("Send Test Notification", "0");
        Minimise(console.Driver);
        Assert.Empty(Pending);
    }

    [Fact]
    public void OneThatFallsDueIsShownOnlyWhileTheWindowIsMinimised()
    {
        var clock = new FakeTimeProvider();
        List<LocalNotification> shown = [];
        using var driver = new GameDriver(new PlaySetup
        {
            Level = 5,
            Switches = s_On,
            Prepare = _ => Phone.Current.Notifications = new LocalNotificationCenter(clock, shown.Add),
        });
        Minimise(driver);
        clock.Advance(TimeSpan.FromHours(20));
        Assert.Empty(shown);

        // Had it not been cancelled, the first pause's reminder for the next day would fall due in these hours too.
        driver.Host.SetInBackground(true);
        LocalNotification next = Pending[0];
        clock.Advance(TimeSpan.FromHours(7));
        Assert.Equal([next], shown);
        Assert.Equal(3, Pending.Count);
    }

    // The writes fail as any would whose file cannot be made, here because a folder stands in its place. The start
    // writes the file once, to cancel the reminders, and each pause once to cancel them and once for each of the four
    // that it schedules: the two pauses before the folder goes make 1 + 2 × 5 writes that fail.
    [Fact]
    public void ARunOfFailedWritesIsLoggedOnceWhereItBeginsAndWhereItEnds()
    {
        using var folder = new TemporaryFolder();
        string file = folder.File(LocalNotificationCenter.FILE_NAME);
        Directory.CreateDirectory(file);
        List<LogEntry> told = [];
        using var driver = new GameDriver(new PlaySetup
        {
            Level = 5,
            Switches = s_On,
            DataFolder = folder.Path,
            Prepare = _ => Log.Written += entry =>
            {
                if (entry.Message.Contains(file, StringComparison.Ordinal))
                {
                    told.Add(entry);
                }
            },
        });
        Minimise(driver);
        Minimise(driver);
        Assert.Matches(
            $@"^Could not write the planned reminders to {Regex.Escape(file)}: .+\. They still come while the game "
            + @"runs, and each later change of them tries again\.$",
            Assert.Single(told).Message);

        Directory.Delete(file);
        Minimise(driver);
        Assert.Equal(4, Pending.Count);
        Assert.Equal(
            $"Wrote the planned reminders to {file} again, after {1 + (2 * (1 + 4))} writes that failed.",
            told[^1].Message);

        // Writes that fail again after one has worked are a new trouble, told anew and counted afresh: a pause's five.
        File.Delete(file);
        Directory.CreateDirectory(file);
        Minimise(driver);
        Assert.Equal(3, told.Count);
        Assert.StartsWith("Could not write", told[^1].Message, StringComparison.Ordinal);
        Directory.Delete(file);
        Minimise(driver);
        Assert.Equal($"Wrote the planned reminders to {file} again, after 5 writes that failed.", told[^1].Message);
        Assert.All(told, entry => Assert.Equal(LogKind.Warning, entry.Kind));
    }

    private static void Minimise(GameDriver driver)
    {
        driver.Host.SetInBackground(true);
        driver.Host.SetInBackground(false);
    }
}
