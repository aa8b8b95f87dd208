/*
 * Checks the text form of the saved records: fields joined by a bar, records in a list joined by
 * commas. Good lines must survive writing and reading under any of the cultures tried, and bad
 * lines must be logged while the fields before the error are kept. Log output is captured into a
 * list for these checks, and the culture and console logging that the tests change are restored on
 * dispose. No database or table is needed here.
 */
using System.Globalization;
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests;

public sealed class SavedRecordTests : IDisposable
{
    /// <summary>
    /// Read by the initializer before a test can change the culture, so Dispose can put it back.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly List<string> log = new();
    private readonly IDisposable capture;

    public SavedRecordTests()
    {
        Action<LogLevel, string> sink = (level, message) => log.Add(message);
        capture = Log.Capture(sink);
        Log.Console = false;
    }

    public void Dispose()
    {
        capture.Dispose();
        Log.Console = true;
        CultureInfo.CurrentCulture = culture;
    }

    /// <summary>
    /// The text order can differ from the constructor order: BoatPartsData(2, 5) is written as 5|2.
    /// The last row's number is beyond the int range, so that field must be read as a long.
    /// </summary>
    public static TheoryData<ISavedRecord, string> Lines => new()
    {
        { new RankData("Local", 12, 3), "Local|12|3" },
        { new BeautyData("Bea", 0, 1), "Bea|0|1" },
        { new BoatPartsData(2, 5), "5|2" },
        { new BusinessData(9, 3), "9|3" },
        { new DailyTaskData(DailyTaskType.FEE, 2, 5, 0), "FEE|2|5|0" },
        { new DailyTaskData(DailyTaskType.CATCH_SHOW_FISH, 40, 30, 1), "CATCH_SHOW_FISH|40|30|1" },
        { new DecorationData(4, new Vector3(1.5f, 2f, -3f)), "4|1.5|2.0|-3.0" },
        { new SecretFishData(67, 12), "67|12" },
        { new SkinData(2, 2, 120, 0), "2|2|120|0" },
        { new TravellerData(1, TravellerState.IDLE, 1, 1), "1|IDLE|1|1" },
        { new TravellerData(3, TravellerState.WITH_BONUS, 4, 63_917_000_000), "3|WITH_BONUS|4|63917000000" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Record_writes_its_line_and_reads_it_back(ISavedRecord record, string line)
    {
        // German writes decimals with a comma, which is also the list separator, so output that
        // followed the culture would give 1,5 and fail.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal(line, record.ToString());

        // Starts from an empty record of the same type, which requires a public parameterless
        // constructor; the comparison below needs equality by value.
        var read = (ISavedRecord)Activator.CreateInstance(record.GetType())!;
        Assert.True(read.FromString(line));
        Assert.Equal(record, read);
    }

    /// <summary>
    /// One digit is kept by rounding, not by cutting: 1.25 becomes 1.3 and -3.04 becomes -3.0.
    /// </summary>
    [Fact]
    public void Decoration_coordinates_keep_one_decimal_digit_with_a_point()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fr-FR");
        Assert.Equal("1|1.3|2.0|-3.0", new DecorationData(1, new Vector3(1.25f, 2f, -3.04f)).ToString());
    }

    /// <summary>
    /// Reading stops at the first bad field, so Bob|x|3 never reaches the 3 and keeps multiplier 1.
    /// A missing or bad multiplier alone still counts as read. Enum fields accept the exact name,
    /// not a number or other casing, and a decoration with one bad coordinate keeps none of them.
    /// </summary>
    public static TheoryData<ISavedRecord, string, bool, ISavedRecord> BadLines => new()
    {
        // record type, line, reads, fields afterwards
        { new RankData(), "Bob|7", true, new RankData("Bob", 7, 1) },
        { new RankData(), "Bob|7|x", true, new RankData("Bob", 7, 1) },
        { new RankData(), "Bob|x|3", false, new RankData("Bob", 0, 1) },
        { new BeautyData(), "Ann", false, new BeautyData("Ann", 0, 1) },
        { new BoatPartsData(), "5", false, new BoatPartsData(0, 5) },
        { new BoatPartsData(), "x|2", false, new BoatPartsData() },
        { new BusinessData(), "9|", false, new BusinessData(9, 0) },
        { new DailyTaskData(), "3|2|5|0", false, new DailyTaskData() },
        { new DailyTaskData(), "FEE|2", false, new DailyTaskData(DailyTaskType.FEE, 2, 0, 0) },
        { new DecorationData(), "4|1,5|2|3", false, new DecorationData(4, Vector3.Zero) },
        { new SecretFishData(), "", false, new SecretFishData() },
        { new SkinData(), "1|0|0|yes", false, new SkinData(1, 0, 0, 0) },
        { new TravellerData(), "1|1|1|1", false, new TravellerData(1, TravellerState.IDLE, 0, 0) },
        { new TravellerData(), "1|idle|1|1", false, new TravellerData(1, TravellerState.IDLE, 0, 0) },
        { new TravellerData(), "1|IDLE|1|99999999999999999999", false, new TravellerData(1, TravellerState.IDLE, 1, 0) },
    };

    [Theory]
    [MemberData(nameof(BadLines))]
    public void Bad_line_is_logged_and_keeps_the_fields_read_before_it(ISavedRecord record, string line, bool reads, ISavedRecord after)
    {
        Assert.Equal(reads, record.FromString(line));
        Assert.Equal(after, record);
        // A log entry is expected even in the cases that return true, and it must quote the line.
        Assert.Contains(log, m => m.Contains(line, StringComparison.Ordinal) && m.Contains("FromString", StringComparison.Ordinal));
    }

    /// <summary>
    /// False means that at least one piece was bad, not that the list is empty: bad and 7|x are
    /// dropped, while 5|2 and 8|1 stay in order.
    /// </summary>
    [Fact]
    public void A_list_skips_bad_pieces_instead_of_repeating_the_previous_one()
    {
        var list = new List<SecretFishData>();
        Assert.False(SavedText.ReadList("5|2,bad,7|x,8|1", "SecretFish", list));
        Assert.Equal([new SecretFishData(5, 2), new SecretFishData(8, 1)], list);
        Assert.Equal(2, log.Count(m => m.Contains("skipped the bad piece", StringComparison.Ordinal)));
    }

    [Fact]
    public void Lists_join_with_commas_and_read_back()
    {
        var boats = new List<TravellerData> { new(1, TravellerState.TRAVELLING, 2, 500), new(2, TravellerState.IDLE, 1, 1) };
        var text = SavedText.Join(boats);
        var read = new List<TravellerData>();
        Assert.Equal("1|TRAVELLING|2|500,2|IDLE|1|1", text);
        Assert.True(SavedText.ReadList(text, "Travellers", read));
        Assert.Equal(boats, read);
        Assert.Equal("", SavedText.Join(new List<BusinessData>()));
    }

    /// <summary>
    /// Sort puts the smallest first by its own rule, so the record's comparison has to be reversed:
    /// 9, 5, -2.
    /// </summary>
    [Fact]
    public void Leaderboard_entries_sort_highest_score_first()
    {
        var board = new List<RankData> { new("a", 5, 1), new("b", 9, 1), new("c", -2, 1) };
        board.Sort();
        Assert.Equal([9, 5, -2], board.Select(e => e.fishes));
    }
}
