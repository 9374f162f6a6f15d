/*
 * Follows coins and other rewards from the moment they are credited to the moment the bar on the
 * page shows them. Balance and display are separate: the balance changes at once, while the bar
 * counts up or waits for flying coins and icons. The tests therefore compare game.Stock, the
 * stored amounts, with the label text, both during the animation and after it. Most start from
 * Start, with 100 coins and no power-ups, so the expected totals follow from the rewards alone.
 */
namespace Corvantis.Lexorra.Tests;

public sealed class WalletTests
{
    [Theory]
    [InlineData("ShopButton", "CoinCounter")]
    [InlineData("QuestsTab", "CoinPill")]
    public void A_popups_own_counter_catches_up_with_coins_paid_behind_it(string entry, string counter)
    {
        using var game = TestGame.Start(Events.QuestProbes.QuestPlayer() with { Coins = 500 });
        game.Wait(3);
        game.Click(entry);
        game.Wait(2);

        // The payment goes through the shared CurrencyUpdate instance while the popup is open, and
        // the popup's own label must still reach 500 + 75 = 575.
        game.Do(() => CurrencyUpdate.Instance.UpdateIt(75, addToCoins: true, "word_sprint"));

        game.WaitUntil(() => game.Read(() => Scene.FindByName(counter)!.Find<Label>()!.Text) == "575");
    }

    [Fact]
    public void Every_kind_of_reward_is_credited_shown_and_kept()
    {
        using var game = Start();
        foreach (var type in Enum.GetValues<RewardType>())
        {
            // The type's number is added to 10, so each kind gets its own quantity and a mix-up
            // would show: coins, number 0, bring 100 to 110, and the kind with number 8 ends at
            // 18.
            var number = (int)type;
            game.Do(() =>
                RewardManager.Instance.GiveReward(new RewardVO(10 + number, (RewardType)number), "quest_center")
            );
            game.Wait(0.3f);
            Assert.Contains($"+{10 + number}", game.Texts);
        }
        game.Wait(2);

        Assert.Equal("110", Bar(game));
        Assert.False(game.Shows("RewardQuantity") || game.Shows("FlyingCoin"));
        game.Restart();
        Assert.Equal([110, 11, 12, 13, 18], game.Stock());
    }

    [Fact]
    public void Coins_land_on_the_bar_of_whichever_page_shows()
    {
        using var game = Start();
        AssertCoinsLand(game, "150");
        game.OpenMap();
        AssertCoinsLand(game, "200");
        game.GoHome();
        // The last coins landed on the map's bar, so the home bar has to catch up with a balance
        // that changed while it was hidden.
        Assert.Equal("200", Bar(game));
        game.PlayCurrentLevel();
        AssertCoinsLand(game, "250");

        // The calendar has no bar of its own, and lies over the level page after a daily challenge.
        game.Do(() => UiManager.Instance.UpdateViewTo(PageName.DailyChallengeCalender));
        AssertCoinsLand(game, "300");
    }

    [Fact]
    public void The_bar_ends_at_the_balance_whatever_overtakes_or_is_refused()
    {
        using var game = Start();
        // Worked through: 100 + 50 = 150, then -130 leaves 20. Taking 30 is refused because 20 is
        // too little, and + 5 gives 25. The bar still reads 100 right after these calls, as it
        // counts only in the frames that follow.
        game.Do(() =>
        {
            CurrencyUpdate.Instance.UpdateIt(50, true, "");
            CurrencyUpdate.Instance.CurrentCoinCollection.UpdateCoinText(-130, "hint");
            CurrencyUpdate.Instance.DecreaseCoins(-30, "refused");
            CurrencyUpdate.Instance.UpdateIt(5, true, "");
        });
        Assert.Equal("100", Bar(game));
        game.Wait(1.5f);
        Assert.Equal(("25", 25), (Bar(game), game.Stock()[0]));

        game.Sounds.Clear();
        game.Do(() =>
        {
            CurrencyUpdate.Instance.UpdateIt(1, true, "");
            CurrencyUpdate.Instance.UpdateIt(2, true, "");
            // The refresh puts the bar on the balance at once, 25 + 1 + 2 = 28, and cancels the
            // counting under way. Hence the number must not move afterwards and no counting sound
            // is heard.
            GameEvents.InvokeOnUpdateCoinBarText();
        });
        Assert.Equal("28", Bar(game));
        game.Wait(1.5f);
        Assert.Equal("28", Bar(game));
        Assert.DoesNotContain("CoinAddition", game.Sounds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coins_credited_first_and_counted_later_show_once(bool isRefreshedBetween)
    {
        using var game = Start();
        game.Do(() =>
        {
            // Credits the coins without telling the bar. The spawner below then only animates
            // them, so the total is 115 and not 130, even if a refresh has already put 115 on the
            // bar.
            ProgressManager.Instance.UpdateCoins(15, "", push: false);
            if (isRefreshedBetween)
                GameEvents.InvokeOnUpdateCoinBarText();
            Scene
                .Find<RewardCoinSpawner>()!
                .UpdateCoinWithCoinbarYOYO(CurrencyUpdate.Instance.CurrentCoinCollection, 15);
        });
        game.Wait(2);

        Assert.Equal(("115", 115), (Bar(game), game.Stock()[0]));
        Assert.Contains("CoinCollection", game.Sounds);
    }

    [Fact]
    public void A_doubled_reward_shows_what_it_credits_and_reuses_its_icons()
    {
        using var game = Start();
        for (var round = 0; round < 2; round++)
        {
            game.Do(() =>
                RewardManager.Instance.RewardToCoinBar(new RewardVO(25, RewardType.Coin), "daily_bonus", 0.1f, true)
            );
            game.WaitForText("+50");
            game.Wait(2);
        }

        Assert.Equal("200", Bar(game));
        Assert.False(game.Shows("WalletIcon"));
        // Two rounds leave four icons in the holder, so the second round took those of the first
        // instead of making new ones.
        Assert.Equal(4, game.Read(() => Scene.FindByName("WalletIcons")!.Children.Count));
    }

    [Fact]
    public void Milestones_report_what_they_credit_and_sprint_flights_credit_nothing()
    {
        using var game = Start();
        List<int> minutes = [];
        game.Do(() =>
        {
            var rewards = RewardManager.Instance;
            rewards.QuestCenterMilestoneRewardToCoinBar(new RewardVO(2, RewardType.Lens));
            rewards.QuestCenterMilestoneRewardToCoinBar(new RewardVO(3, RewardType.Fireflies));
            rewards.DailyChallengeRewardToCoinBar(new RewardVO(40, RewardType.Coin));
            // The sprint calls animate 7 of each kind but leave the stock alone: the 140 coins and
            // 2 lenses come from the milestone and daily calls above.
            foreach (var type in Enum.GetValues<RewardType>())
                rewards.WordSprintAnimateRewardToCoinBar(new RewardVO(7, type), rewards, rewards, 0.1f, minutes.Add);
        });
        game.Wait(2);

        Assert.Equal([140, 0, 2, 0, 0], game.Stock());
        // Only two calls hand minutes back, and the values 5 and 15 do not depend on the amount of
        // 7.
        Assert.Equal([5, 15], minutes);
        // All flights start in the same step, so no icon is free to be reused: four for each of
        // the three rewards above and five for the sprint flights make 17.
        Assert.Equal(3 * 4 + 5, game.Read(() => Scene.FindByName("WalletIcons")!.Children.Count));
        Assert.Equal(
            ["Lens", "Coin"],
            game.Device.Records.ProductAnalytics.Entries.Select(entry => entry.Values.GetValueOrDefault("rwd_curr"))
                .OfType<string>()
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popups_icons_each_report_their_arrival_also_when_cut_short(bool isCutShort)
    {
        using var game = Start();
        List<string> calls = [];
        game.Do(() =>
        {
            // The empty slot in the middle must be skipped without an arrival of its own, so three
            // slots give two "arrived".
            Image?[] icons = [Kit.Picture(Art.Bulb, 80).Named("Prize"), null, Kit.Picture(Art.Lens, 80).Named("Prize")];
            Scene.Root.Add(icons.OfType<Image>());
            var wallet = CurrencyUpdate.Instance.WalletIcon;
            UiManager.Instance.AnimateRewardPopUpWallet(
                icons,
                wallet,
                wallet,
                null,
                () => calls.Add("arrived"),
                () => calls.Add("sent")
            );
            // Killing the tweens in the step that started them must still deliver both arrivals,
            // or a caller that waits for them would hang. The wallet icon must also end at scale
            // 1, not at some size between.
            if (isCutShort)
                UiManager.Instance.KillTweens();
        });
        game.Wait(isCutShort ? 0.1f : 1.2f);

        Assert.Equal(["sent", "arrived", "arrived"], calls);
        Assert.False(game.Shows("Prize"));
        game.Wait(0.5f);
        Assert.Equal(1, game.Read(() => CurrencyUpdate.Instance.WalletIcon.Scale.X));
    }

    [Fact]
    [Trait("Category", "Screens")]
    public void Rewards_in_flight()
    {
        using var game = Start();
        game.Do(() =>
        {
            UiManager.Instance.UpdateAdRewardIndicator(true);
            RewardManager.Instance.GiveReward(new RewardVO(1140, RewardType.Coin), "");
        });
        game.Picture("wallet-coins", 0.62f);
        game.Wait(2);
        Assert.Equal("1240", Bar(game));
        game.Do(() => RewardManager.Instance.GiveReward(new RewardVO(2, RewardType.Glider), ""));
        game.Picture("wallet-glider", 0.45f);
        game.Wait(2);
        game.Do(() => RewardManager.Instance.RewardToCoinBar(new RewardVO(25, RewardType.Coin), "", 0));
        game.Picture("wallet-icons", 0.45f);
    }

    private static TestGame Start() =>
        TestGame.Start(
            new TestSetup
            {
                Level = 2,
                Coins = 100,
                PowerUps = 0,
            }
        );

    /// <summary>The number on the one bar that shows.</summary>
    private static string Bar(TestGame game) =>
        game.Read(() => Scene.FindAll<CurrencyUpdate>().Single().Node.Find<Label>()!.Text);

    /// <summary>
    /// Pays 50 coins and expects the given balance, which is the total after the payment. Landing
    /// means that a coin comes within 2 units of the icon on the bar that shows; Single fails if
    /// there is no such bar or more than one. The last wait gives the bar time to finish counting.
    /// </summary>
    private static void AssertCoinsLand(TestGame game, string balance)
    {
        game.Wait(1);
        game.Do(() => RewardManager.Instance.GiveReward(new RewardVO(50, RewardType.Coin), ""));
        game.WaitUntil(() =>
            game.Read(() =>
            {
                var icon = Scene.FindAll<CurrencyUpdate>().Single().WalletIcon;
                return Scene
                    .FindAll<CoinParticle>()
                    .Any(coin => Vector2.Distance(coin.Node.CanvasPosition, icon.CanvasPosition) < 2);
            })
        );
        game.Wait(1.5f);
        Assert.Equal(balance, Bar(game));
    }
}
