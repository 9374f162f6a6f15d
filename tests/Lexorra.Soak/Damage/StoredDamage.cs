/*
 * Builds the damages to three stores: remote values, preferences and cache files. Each public
 * method first gathers sound texts, then pairs every target with the ways of spoiling it, and
 * Spoilt makes the damaged copy. A damage holds a function from setup to setup, which uses copies,
 * so the played save stays whole for the next one.
 */
using System.Reflection;
using System.Text;
using static Corvantis.Lexorra.Soak.Damage;

namespace Corvantis.Lexorra.Soak;

/// <summary>The ways in which remote values, preferences and cache files are spoilt.</summary>
internal static class StoredDamage
{
    private const string Remote = "remote key";
    private const string LevelCacheFile = SaveNameStrings.ResourcesFolder + "/" + SaveNameStrings.LevelDataFile;

    /// <summary>Each turns a text into a spoilt one, or into null for none at all.</summary>
    private static readonly (string Kind, Func<string, string?> Spoil)[] OfAnyText =
    [
        ("missing", _ => null),
        ("empty", _ => ""),
        ("truncated", text => text[..(text.Length / 2)]),
        ("wrong type", text => IsJson(text) ? "42" : "rubbish"),
    ];

    /// <summary>
    /// These three still parse as JSON but hold no data, which makes seven ways in all. The field
    /// must stay below OfAnyText, since static initialisers run in the order of the text and this
    /// one spreads the other.
    /// </summary>
    private static readonly (string Kind, Func<string, string?> Spoil)[] OfJson =
    [
        .. OfAnyText,
        ("null", _ => "null"),
        ("{}", _ => "{}"),
        ("[]", _ => "[]"),
    ];

    /// <summary>Sound values for the preferences that two days of play do not always leave behind.</summary>
    private static readonly Dictionary<string, string> SeldomHeld = new()
    {
        [PlayerPrefKeys.OLD_PLAYER_DATA_KEY] = new SaveDataModel { MaxUnlockedLevel = 12 }.ToJson(),
        [PlayerPrefKeys.CAMPAIGN_DATA_KEY] = new CampaignDataVO().ToJson(),
        [PlayerPrefKeys.DC_CALENDAR_STATE_SAVE_KEY] = new DayChallengesData().ToJson(),
        [PlayerPrefKeys.DC_CALENDAR_REWARD_SAVE_KEY] = new RewardDataSystem().ToJson(),
        [PlayerPrefKeys.LAST_QC_TASK_COMPLETE_DATE_KEY] = new DateTime(2026, 3, 10).ToJson(),
        [PlayerPrefKeys.TIME_ADDITION_KEY] = TimeSpan.FromHours(1).ToJson(),
        [PlayerPrefKeys.RATEUS_DISPLAYED_DATE] = "03/10/2026 00:00:00",
        [WordSprintKeys.MultiplierEnd] = "03/11/2026 12:00:00",
        [ChallengePrize.Key] = new ChallengePrize(Coins: 10, Experience: 5).ToJson(),
    };

    public static IEnumerable<Damage> OfRemoteKeys()
    {
        // The keys come from the constants by reflection, so a new constant is damaged without a
        // change here. A public static field that is not a constant would throw, and so would two
        // constants with the same value.
        var shipped = typeof(ConfigVariables)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (string)field.GetRawConstantValue()!)
            .ToDictionary(key => key, key => TestSetup.Shipped(key));
        foreach (var (kind, spoil) in OfJson)
        {
            foreach (var target in shipped.Keys.Prepend(Everything))
                yield return new(Remote, target, kind, setup => setup with { Remote = Spoilt(shipped, target, spoil) });
            // The given setup is ignored here: the game starts without a save, so there is no
            // progress to find again.
            yield return new(
                Remote,
                $"{Everything} on a first start",
                kind,
                _ => new() { Remote = Spoilt(shipped, Everything, spoil) }
            )
            {
                Progress = Readable.Nothing,
            };
        }
    }

    /// <summary>Every preference that holds a text: records, dates and numbers alike.</summary>
    public static IEnumerable<Damage> OfPreferences(PlayedSave save)
    {
        var others = save.Prefs.Where(pref => pref.Value is not string);
        var held = save.Prefs.Except(others).ToDictionary(pref => pref.Key, pref => (string)pref.Value);
        foreach (var target in held.Keys.Union(SeldomHeld.Keys).Prepend(Everything))
        {
            // UnionBy keeps the first of two equal keys, so the save's own text wins and the sound
            // value only fills a gap. It is added for its own target alone, which leaves the other
            // damages with just what the player had.
            var texts = held.UnionBy(SeldomHeld.Where(pref => pref.Key == target), pref => pref.Key).ToDictionary();
            var hitsProgress = target is Everything or Holdings.Key;
            // A date such as 03/10/2026 00:00:00 is spoilt in four ways, a JSON record in seven.
            // Everything is tested first because it is no key of texts and the lookup would throw.
            foreach (var (kind, spoil) in target == Everything || IsJson(texts[target]) ? OfJson : OfAnyText)
            {
                var spoilt = Spoilt(texts, target, spoil)
                    .Select(pref => KeyValuePair.Create(pref.Key, (object)pref.Value));
                var damage = new Damage(
                    "preference",
                    target,
                    kind,
                    setup => setup with { Prefs = new(others.Concat(spoilt)) }
                );
                // Spoiling the progress record yields two damages: one where the server's copy can
                // be fetched at once, and one played offline, where it comes back only at the next
                // start. The second wraps the first one's Apply, so both spoil the same data.
                yield return hitsProgress ? damage with { Progress = Readable.ServerCopy } : damage;
                if (hitsProgress)
                    yield return damage with
                    {
                        Target = $"{target} offline",
                        Apply = setup => damage.Apply(setup) with { Offline = true },
                        Progress = Readable.ServerCopyLater,
                    };
            }
        }
    }

    /// <summary>Played offline, since a good reply would replace the file before it is read.</summary>
    public static IEnumerable<Damage> OfCacheFiles(PlayedSave save)
    {
        // The level cache is taken from the save, which must hold it or the lookup throws. The
        // word list comes from the game's resources, so the damage does not depend on the player
        // having fetched one.
        var texts = new Dictionary<string, string>
        {
            [LevelCacheFile] = Encoding.UTF8.GetString(save.Files[LevelCacheFile]),
            [WordListFile.DictionaryJsonPath] = File.ReadAllText(
                Path.Combine(TestGame.ResourceFolder, "text", "words.json")
            ),
        };
        // Both targets are taken out even if the save has them. Otherwise "missing" would leave
        // the old file in place, and the other ways would give the new dictionary a duplicate key,
        // which throws.
        var others = save.Files.Where(file => !texts.ContainsKey(file.Key));
        return from target in texts.Keys
            from way in OfJson
            let spoilt = Spoilt(texts, target, way.Spoil)
                .Select(file => KeyValuePair.Create(file.Key, Encoding.UTF8.GetBytes(file.Value)))
            select new Damage(
                "cache file",
                target,
                way.Kind,
                setup => setup with { Files = new(others.Concat(spoilt)), Offline = true }
            );
    }

    /// <summary>
    /// Only the first character is judged. A quoted date counts as JSON, while a bare number, a
    /// plain date and an empty text do not.
    /// </summary>
    private static bool IsJson(string text) => text is ['{' or '[' or '"', ..];

    /// <summary>
    /// Returns a new dictionary in which the target, or every entry for Everything, is spoilt.
    /// Truncating a in {a: "[1,2]", b: "x"} keeps 5 / 2 = 2 characters and gives {a: "[1", b: "x"};
    /// a null from spoil drops the entry altogether.
    /// </summary>
    private static Dictionary<string, string> Spoilt(
        Dictionary<string, string> texts,
        string target,
        Func<string, string?> spoil
    ) =>
        texts
            .Select(entry =>
                (entry.Key, Text: target == Everything || target == entry.Key ? spoil(entry.Value) : entry.Value)
            )
            .Where(entry => entry.Text is not null)
            .ToDictionary(entry => entry.Key, entry => entry.Text!);
}
