/*
 * Starts the device layer on a data folder in which one of its small files is damaged or
 * unreadable, and checks what happens to that file and to the run. WriteAll then makes the run use
 * and save all five files, so that a bad one is met both when read and when written. A damaged
 * file must be moved aside and replaced, and a second start must find the new contents. An
 * unreadable file must stay exactly as it is, while the run goes on without it.
 */
using System.Runtime.Versioning;
using System.Text;

namespace Corvantis.Lexorra.Platform.Tests;

/// <summary>The small files that the game keeps in the data folder, when one of them is damaged or cannot be read.</summary>
public sealed class DamagedFileTests : DeviceTest
{
    private const string Monthly = "com.iap.monthlynoads";

    /// <summary>A file and what is in it: bytes above 0x7F stand for themselves.</summary>
    public static TheoryData<string, string> Damage =>
        new()
        {
            { "device.json", """{ "id": "5f0c9e" }}""" },
            { "device.json", "{ \"id\": \"5f\u00ff0c9e\" }" },
            { "device.json", """{ "id": "" }""" },
            { "secrets.json", """{ "game": "kept-game", "con""" },
            { "store-receipts.json", "" },
            { "notifications.json", "\0\0\0\0\0\0\0\0" },
            { "notifications.json", """{ "granted": true, "schedule": { "1": null } }""" },
            { "remote-config.active.json", "null" },
        };

    /// <summary>
    /// The same five names as in Damage; a new file of this kind needs an entry in both lists and a
    /// step in WriteAll.
    /// </summary>
    public static TheoryData<string> Files =>
        ["device.json", "secrets.json", "store-receipts.json", "notifications.json", "remote-config.active.json"];

    /// <summary>
    /// Damage is more than broken syntax: an empty id, a null schedule entry and a bare null are
    /// all valid JSON, yet they are treated like a truncated or zero-filled file.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_kept_aside_under_a_new_name_told_once_and_begun_anew(string name, string content)
    {
        var damaged = Encoding.Latin1.GetBytes(content);
        // With the first name taken, the new copy has to become .damaged-2, and the older copy
        // must keep its content.
        File.WriteAllText(PathOf(name + ".damaged-1"), "kept at an earlier start");
        File.WriteAllBytes(PathOf(name), damaged);

        (string, string, string) first;
        using (var run = Start())
        {
            WriteAll(run);
            var told = Assert.Single(run.Logged, entry => entry.Level >= LogLevel.Warning);
            Assert.Equal(
                (LogLevel.Error, $"{name} was damaged and is kept as {PathOf(name)}.damaged-2."),
                (told.Level, told.Message)
            );
            first = (Device.Info.DeviceId, Device.Settings.GameSecret, Device.Settings.ContentSecret);
        }

        Assert.Equal("kept at an earlier start", File.ReadAllText(PathOf(name + ".damaged-1")));
        Assert.Equal(damaged, File.ReadAllBytes(PathOf(name + ".damaged-2")));
        // The second start proves that the replacements were saved and can be read: purchase,
        // permission, id and secrets are all back, and nothing is logged as a warning or worse.
        using (var again = Start())
        {
            Assert.True(Device.Store.HasActiveSubscription);
            Assert.True(Device.Notifications.HasPermission);
            Assert.Equal(first, (Device.Info.DeviceId, Device.Settings.GameSecret, Device.Settings.ContentSecret));
            Assert.DoesNotContain(again.Logged, entry => entry.Level >= LogLevel.Warning);
        }
        Assert.False(File.Exists(PathOf(name + ".damaged-3")));
    }

    [Theory]
    [MemberData(nameof(Files))]
    [SupportedOSPlatform("linux")]
    public void A_file_that_the_disk_will_not_give_up_is_neither_moved_nor_written_over(string name)
    {
        // Nothing is mapped at the start of the process's memory, so reading the link fails as a failing disk does.
        File.CreateSymbolicLink(PathOf(name), "/proc/self/mem");

        using (var run = Start())
        {
            WriteAll(run);
            var told = Assert.Single(run.Logged, entry => entry.Level >= LogLevel.Warning);
            Assert.Equal(LogLevel.Error, told.Level);
            Assert.StartsWith(
                $"{name} cannot be read, so the game leaves it as it is and goes on without it: ",
                told.Message
            );
            // The run still gets a device id of full length, even when device.json is the file
            // that cannot be read.
            Assert.Equal(32, Device.Info.DeviceId.Length);
        }

        // An unchanged link target shows that no new file took the link's place, and the search by
        // prefix shows that no copy was left beside it.
        Assert.Equal("/proc/self/mem", new FileInfo(PathOf(name)).LinkTarget);
        Assert.Equal([PathOf(name)], Directory.GetFiles(Folder, name + "*"));
    }

    /// <summary>Has the run write each of the files: two are written at the start, when they are new.</summary>
    private void WriteAll(DeviceRun run)
    {
        var buyer = new Buyer();
        Device.Store.Initialize([new ProductDefinition(Monthly, ProductType.Subscription)], buyer);
        // The frame lets the store hand its controller to the buyer; without it buyer.Store could
        // still be null in the next line.
        run.Frame();
        buyer.Store!.InitiatePurchase(buyer.Store.Products.Single());
        run.Press("Buy");

        Device.Notifications.OpenSettings();
        run.Press("Turn on");

        // This is the source that Fetch reads; activating the result is what writes
        // remote-config.active.json.
        File.WriteAllText(PathOf("remote-config.json"), """{ "on": "yes" }""");
        run.Await(Device.RemoteConfig.Fetch);
        run.Await(Device.RemoteConfig.Activate);
        Assert.Equal("yes", Device.RemoteConfig.AllValues["on"]);
    }

    /// <summary>
    /// Keeps the controller for the purchase and fails the test if the store or the purchase fails.
    /// ProcessPurchase does nothing, because the tests ask the store itself for the subscription.
    /// </summary>
    private sealed class Buyer : IStoreListener
    {
        public IStoreController? Store { get; private set; }

        public void OnInitialized(IStoreController controller) => Store = controller;

        public void OnInitializeFailed(InitializationFailureReason reason, string? message) =>
            Assert.Fail($"The store did not start: {message}");

        public void ProcessPurchase(StoreProduct product) { }

        public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) =>
            Assert.Fail($"The purchase failed: {reason}");
    }
}
