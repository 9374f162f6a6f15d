/*
 * Runs a whole simulated game through its start and checks what reaches the server and what gets
 * loaded. A test picks preferences, remote values and network state in the setup, starts the game,
 * and then lets game time pass before it looks, since the posts go out some seconds after their
 * cause. Restart closes and reopens the game with its preferences and cached pictures kept, which
 * the cache and experiment tests build on.
 */
using Corvantis.Lexorra.Tests.Core;

namespace Corvantis.Lexorra.Tests.Services;

public class LaunchTests
{
    /// <summary>
    /// The install date is measured against the test date, 10 March 2026, so 7 March gives a value
    /// that starts with 3_. An unreadable or empty date counts as zero days. Moving the offset from
    /// 2 to 3 to 6 hours carries the same start from morning to afternoon to evening.
    /// </summary>
    [Theory]
    [InlineData(2, "03/07/2026 08:00:00", "Morning", "3_")]
    [InlineData(3, "not a date", "Afternoon", "0_")]
    [InlineData(6, "", "Evening", "0_")]
    public void The_launch_is_posted_once_with_the_part_of_the_day_and_the_days_since_install(
        int zone,
        string installed,
        string partOfDay,
        string days
    )
    {
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = 2,
                UtcOffset = zone,
                Prefs = { ["installationDate"] = installed },
            }
        );
        game.Idle(TimeSpan.FromSeconds(25));

        var launch = Assert.Single(game.PostedEvents("app_launch"));
        Assert.Equal((partOfDay, "0"), ((string?)launch["o"], (string?)launch["user_id"]));
        Assert.StartsWith(days, (string?)launch["g"]);
        Assert.NotEqual("err", game.Read(() => CountryByIP.countryName));
    }

    /// <summary>
    /// The event is held through the offline start and goes out later, but the country name still
    /// reads err 40 seconds on, so the lookup result is not refreshed with it.
    /// </summary>
    [Fact]
    public void A_launch_made_offline_is_delivered_once_the_network_is_back()
    {
        using var game = TestGame.Start(new TestSetup { Offline = true });
        game.Offline = false;
        game.Idle(TimeSpan.FromSeconds(40));

        Assert.Single(game.PostedEvents("app_launch"));
        Assert.Equal("err", game.Read(() => CountryByIP.countryName));
    }

    [Fact]
    public void Map_art_arrives_despite_an_unreadable_key_and_comes_from_the_cache_offline()
    {
        using var game = TestGame.Start(new TestSetup { Remote = { ["country_flag_circ_bundle"] = "{broken" } });
        game.WaitUntil(() => game.Read(() => MapsAssetBundleLoader.Instance.IsCountryFlagRectangularImagesLoaded));
        // The broken record leaves the circular flags waiting, while the rectangular ones, awaited
        // above, must still load.
        Assert.False(
            game.Read(() => MapsAssetBundleLoader.Instance.WaitUntilCountryCircularFlagLoadedAsync().IsCompleted)
        );

        // The restart drops what the first run held in memory, so with the network off the
        // pictures have to come from the cache.
        game.Offline = true;
        game.Restart();
        game.Wait(1);
        game.Do(() => MapsAssetBundleLoader.Instance.LoadMapAssets());
        game.Wait(1);

        Assert.Equal(60, game.Read(() => MapsAssetBundleLoader.Instance.bgList.Count(picture => picture is not null)));
        // Levels 5 and 6 sit on either side of the border between countries 1 and 2, and 1200 is
        // the last level of country 60. Levels 0 and 1201 are out of range and give null.
        Assert.Equal(
            [null, 1, 2, 60, null],
            game.Read(() =>
                Array.ConvertAll([0, 5, 6, 1200, 1201], level => MapsAssetBundleLoader.Instance.GetCountry(level)?.ID)
            )
        );
    }

    [Fact]
    public void A_new_player_who_skipped_the_home_page_has_the_experiment_reported_on_reaching_it()
    {
        using var game = TestGame.Start();
        game.PlayLevel();
        game.GoHome();
        game.Idle(TimeSpan.FromSeconds(13));

        Assert.Contains(game.Server.Requests("/tracking"), post => post.Body.Contains("new_user"));
    }

    /// <summary>
    /// An empty stored record and a broken one both mean that no experiment has been seen, so the
    /// first version is reported.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{broken")]
    public void An_experiment_is_reported_when_it_is_new_and_when_its_version_changes(string stored)
    {
        using var game = TestGame.Start(
            new TestSetup
            {
                Level = 2,
                Prefs = { ["experiments"] = stored },
                Remote = { ["experiments"] = "" },
            }
        );

        // Remote values take effect at a start, hence the restart in each round. The second round
        // changes the variant under the same version 1 and must report nothing; the third raises
        // the version to 2 and reports again, now as old_user.
        foreach (var (version, variant) in new[] { (1, "B"), (1, "C"), (2, "C") })
        {
            game.SetRemote(
                "experiments",
                $$"""{"experiments":{"a":{"version":{{version}},"variant":"{{variant}}"} } }"""
            );
            game.Restart();
            game.Idle(TimeSpan.FromSeconds(13));
        }

        Assert.Equal(
            ["a 1 new_user B", "a 2 old_user C"],
            game.PostedEvents("experiment").Select(e => $"{e["c"]} {e["o"]} {e["f"]} {e["g"]}")
        );
    }
}
