/*
 * Exports the source tree's tables to a temporary binary file, reads that file back and checks the
 * loaded content against what the game needs. Most tests read one shared table through T, which is
 * built at first use and only read afterwards, so their order does not matter. A failed export or
 * load therefore fails each test that touches T. The word filter test exports for itself, because
 * the shared folder is deleted as soon as the table is in memory.
 */
using FishShore.Content;

namespace FishShore.Game.Tests;

/// <summary>The game's own configuration holds every row, text and key the game asks for, and fits together.</summary>
public sealed class ContentTests
{
    /// <summary>
    /// Lazy runs this once and also keeps an exception it throws, so later readers of T get the
    /// same error without a second export. The folder can go before the table is returned because
    /// the rows are already in memory.
    /// </summary>
    private static readonly Lazy<Table> Exported = new(() =>
    {
        var file = Path.Combine(Path.GetTempPath(), "content-" + Guid.NewGuid().ToString("N"), "table_data.bin");
        TableExporter.Export(RepoPaths.TableSources, file);
        var table = TableManager.ReadTableFile(file);
        Directory.Delete(Path.GetDirectoryName(file)!, true);
        return table;
    });

    private static Table T => Exported.Value;

    /// <summary>
    /// Both ends are included, unlike Enumerable.Range, which takes a count: Range(15, 21) yields
    /// the seven numbers 15 to 21.
    /// </summary>
    private static IEnumerable<int> Range(int from, int to) => Enumerable.Range(from, to - from + 1);

    /// <summary>Text numbers shown by the game's views, dialogs, toasts and labels.</summary>
    private static readonly int[] LangUsed =
    [
        0, 1, 2, 10, 11, 12, 13, .. Range(15, 21), .. Range(24, 34), 38, 39, 42, .. Range(43, 48), 52, 53, .. Range(55, 65),
        73, .. Range(75, 80), .. Range(83, 87), 91, 93, 94, 96, 98, 99, .. Range(100, 105), .. Range(107, 118), 120, 121,
        .. Range(123, 142), 210, 224, 2249,
    ];

    [Fact]
    public void Every_text_number_exists_in_both_languages()
    {
        // A row with an empty text in either language counts as missing, so the failure lists its
        // number just like an absent row.
        var missing = LangUsed.Where(id => !T.langByid.TryGetValue(id, out var row) || row.cn.Length == 0 || row.en.Length == 0);
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData(29, 1)]
    [InlineData(73, 1)]
    [InlineData(91, 1)]
    [InlineData(98, 1)]
    [InlineData(99, 1)]
    [InlineData(104, 1)]
    [InlineData(124, 1)]
    [InlineData(132, 2)]
    public void Format_texts_carry_their_placeholders(int id, int arguments)
    {
        var row = T.langByid[id];
        foreach (var text in new[] { row.cn, row.en })
        {
            // With two arguments, {0} and {1} must be present and {2} absent, in each language; a
            // higher placeholder would have no argument to fill it.
            for (var i = 0; i < arguments; i++) Assert.Contains("{" + i + "}", text);
            Assert.DoesNotContain("{" + arguments + "}", text);
        }
    }

    [Fact]
    public void Every_translate_key_exists_in_both_languages()
    {
        // Fish and skin keys come from the ids in the tables, so a new row needs its translation
        // too. Rank keys run from 1 to the row count instead, whatever ids the rows carry.
        var keys = T.fish.Select(f => "fishname_" + f.id)
            .Concat(T.skins.Select(s => "skinname_" + s.id))
            .Concat(Range(1, 20).Select(i => "fishtalk_" + i))
            .Concat(Range(1, T.rank.Count).Select(i => "rankname_" + i))
            .Concat(Range(1, 8).Select(i => "miss_name" + i));
        var missing = keys.Where(k => !T.translateByid.TryGetValue(k, out var row) || row.cn.Length == 0 || row.en.Length == 0);
        Assert.Empty(missing);
        Assert.All(Range(1, 8), i => Assert.Contains("{0}", T.translateByid["miss_name" + i].en));
    }

    [Fact]
    public void Rows_the_game_reads_by_number_exist()
    {
        // Comparing sequences checks order as well as presence: a gap, a duplicate or two swapped
        // rows fails.
        Assert.Equal(Range(1, 5), T.levelup.Select(r => r.id));
        Assert.Equal(Range(1, 7), T.sign.Select(r => r.id));
        Assert.Equal(Range(1, 8), T.daily.Select(r => r.id));
        Assert.Equal(Range(1, 7), T.scene.Select(r => r.id));
        Assert.Equal(12, T.decoration.Count);
        // Numbers 18 to 21 are not required here, only 1 to 17, 22 and 23.
        Assert.All(Range(1, 17).Append(22).Append(23), id => Assert.True(T.payinfoByid.ContainsKey(id), "payinfo " + id));
        Assert.All(new[] { 1, 6, 7, 8, 9, 10, 11, 12 }, id => Assert.True(T.skinsByid.ContainsKey(id), "skins " + id));
        Assert.Contains(T.travelByid, t => t.Key == 1);
        Assert.All(T.sign, s => Assert.True(s.quantity.Count >= 5 && s.bonusType is 1 or 2, "sign " + s.id));
        // Order counts: together with the id check above, this ties daily row 1 to CATCH_FISH, row
        // 2 to COLLECT_PARTS and so on.
        Assert.Equal(["CATCH_FISH", "COLLECT_PARTS", "FEE", "UNLOCK_FISH_TANK", "DIVING", "SPEND_MONEY", "BUSINESS_MISSION", "CATCH_SHOW_FISH"],
            T.daily.Select(d => d.dailyType));
        // A range is a low and high bound, in that order; equal bounds are accepted.
        Assert.All(T.rank, r => Assert.True(r.range.Count == 2 && r.range[0] <= r.range[1] && r.bonus.Count == 2, "rank " + r.id));
    }

    [Fact]
    public void Fish_cover_every_stage()
    {
        // Ids must equal row positions counted from 1, so fish are added at the end and none is
        // left out.
        Assert.Equal(Range(1, T.fish.Count), T.fish.Select(f => f.id));
        Assert.True(T.fish.Count >= 76);
        // These ids are fixed to their ntype, so renumbering fish or inserting one in the middle
        // breaks the test.
        Assert.Equal(4, T.fishByid[76].ntype);
        Assert.Equal(3, T.fishByid[67].ntype);
        Assert.All(new[] { 71, 72 }, id => Assert.Equal(3, T.fishByid[id].ntype));
        foreach (var stage in T.scene)
        {
            Assert.True(T.fish.Count(f => f.scene == stage.id && f.ntype == 1) >= 2, "ordinary fish of stage " + stage.id);
            Assert.Single(T.fish, f => f.scene == stage.id && f.ntype == 3);
            // An unlockable fish must have ntype 1 and belong to the stage that lists it; the next
            // line asks the same of showfish with ntype 2. An id without a fish row fails in the
            // lookup itself.
            Assert.All(stage.fishUnlock, id => Assert.Equal((1, stage.id), (T.fishByid[id].ntype, (int)T.fishByid[id].scene)));
            Assert.All(stage.showfish, id => Assert.Equal((2, stage.id), (T.fishByid[id].ntype, (int)T.fishByid[id].scene)));
            Assert.True(stage.areaUnlock.Count == 2 && stage.exhibitionBonus.Count == 2 && stage.adsBonus.Count == 2 && stage.vipBuyCount.Count == 2);
            Assert.Contains(stage.copyLevel, stage.fishUnlock);
        }
        // A fish of ntype 3 may have no positive price only if its tank value is positive, so one
        // of the two is always above zero.
        Assert.All(T.fish.Where(f => f.ntype == 3 && f.price <= 0), f => Assert.True(f.tank > 0, "gem price of secret fish " + f.id));
    }

    [Fact]
    public void Stages_follow_one_another_and_grow_in_price()
    {
        // Joins the stages' lists in stage order. They must count on from one another: if stage 1
        // ends at fish 4, stage 2 has to start at fish 5.
        var tanks = T.scene.SelectMany(s => s.fishUnlock).ToList();
        Assert.Equal(Range(1, tanks.Count), tanks);
        Assert.True(T.scene[0].fishUnlock.Count >= 4);
        Assert.Equal(4, T.scene[0].copyLevel);
        // The required lev may not exceed the fish's own number: fish 5 passes with lev 5 and
        // fails with lev 6.
        Assert.All(tanks, id => Assert.True(T.fishByid[id].lev <= id, "fish " + id + " can be caught once its tank is open"));
        // Starts at the second stage because each one is compared with the stage before it. The
        // opening price must rise strictly, while coinNumber and the number of tanks may stay
        // level.
        for (var i = 1; i < T.scene.Count; i++)
        {
            var (before, now) = (T.scene[i - 1], T.scene[i]);
            Assert.True(now.openMoney > before.openMoney && now.coinNumber >= before.coinNumber && now.fishUnlock.Count >= before.fishUnlock.Count);
            Assert.True(T.fishByid[now.fishUnlock[0]].tank > T.fishByid[before.fishUnlock[0]].tank);
        }
        // Zipping the list with itself shifted by one pairs neighbours, (1,2), (2,3) and so on, so
        // tank prices must rise strictly within a stage and across the step to the next.
        Assert.All(tanks.Zip(tanks.Skip(1)), p => Assert.True(T.fishByid[p.First].tank < T.fishByid[p.Second].tank, "tank " + p.Second));
        // Each price must divide evenly by its stage's coinNumber: 70 passes with 7 and fails with
        // 20, which leaves 10.
        Assert.All(T.scene, s => Assert.All(s.fishUnlock, id => Assert.Equal(0, T.fishByid[id].price % s.coinNumber)));
    }

    [Fact]
    public void A_new_player_can_buy_the_first_tank_and_the_first_upgrade()
    {
        // The limits in this test are written here and not read from the tables, so they need
        // changing by hand when the opening balance changes.
        const int startMoney = 200;
        Assert.True(T.fishByid[T.scene[0].fishUnlock[0]].tank <= startMoney);
        Assert.True(T.levelupByid[1].coins[0] <= 100);
        Assert.True(T.fishByid[T.scene[0].fishUnlock[1]].tank <= 600);
    }

    [Fact]
    public void Skins_hold_every_dive_style_and_the_default_items()
    {
        var dives = T.skins.Where(s => s.type == 4).ToList();
        // The first dive style comes without an upgrade and each upgrade price adds one, so four
        // prices call for five styles with ids 12 to 16.
        Assert.Equal(T.levelupByid[3].coins.Count + 1, dives.Count);
        Assert.Equal(Enumerable.Range(12, dives.Count), dives.Select(s => s.id));
        // The first unlockType entry of these default items must be 0. It is read by index, which
        // is why the last check wants a nonempty list in each row.
        Assert.All(new[] { 1, 10, 12 }, id => Assert.Equal(0, T.skinsByid[id].unlockType[0]));
        Assert.Equal([6, 7, 8, 9], T.skins.Where(s => s.type == 2).Select(s => s.id));
        Assert.All(T.skins, s => Assert.NotEmpty(s.unlockType));
    }

    [Fact]
    public void Travel_rewards_name_real_items()
    {
        foreach (var island in T.travel)
        {
            // A bonus is a comma-separated list of kind|value pairs: "2|100,1|5" gives (2, 100)
            // and (1, 5). For kind 3 the value is the id of a fish with ntype 3, for kind 4 the id
            // of a decoration. Text that is not a number fails the test in int.Parse.
            foreach (var entry in island.bonus.Split(','))
            {
                var parts = entry.Split('|').Select(int.Parse).ToArray();
                Assert.Equal(2, parts.Length);
                Assert.InRange(parts[0], 1, 4);
                if (parts[0] == 3) Assert.Equal(3, T.fishByid[parts[1]].ntype);
                if (parts[0] == 4) Assert.True(T.decorationByid.ContainsKey(parts[1]));
            }
        }
    }

    [Fact]
    public void The_word_filter_list_exports_beside_the_tables()
    {
        var file = Path.Combine(Path.GetTempPath(), "filter-" + Guid.NewGuid().ToString("N"), "table_data.bin");
        try
        {
            TableExporter.Export(RepoPaths.TableSources, file);
            // The exporter puts the words beside the table file, joined by commas. A doubled or
            // trailing comma would give an empty entry, which the length check below rejects.
            var words = File.ReadAllText(Path.Combine(Path.GetDirectoryName(file)!, "filterword.txt")).Split(',');
            Assert.NotEmpty(words);
            Assert.All(words, w => Assert.True(w.Length > 1 && w.Trim() == w, "word '" + w + "'"));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(file)!, true);
        }
    }
}
