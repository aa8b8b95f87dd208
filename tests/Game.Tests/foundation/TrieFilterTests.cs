/*
 * Checks the word filter: AddKey fills it, FindOne returns the first match and TransStar masks
 * matches with stars. The helper With builds a separate filter for each case, while the last test
 * goes through the shared instance that Util reads.
 */
using FishShore.Game;

namespace FishShore.Game.Tests.Foundation;

public sealed class TrieFilterTests
{
    private static TrieFilter With(params string[] words)
    {
        var filter = new TrieFilter();
        foreach (var word in words) filter.AddKey(word);
        return filter;
    }

    /// <summary>
    /// The start position decides before the length: in abcd, abc begins at 0 and beats cd at 2. In
    /// ababc the attempt at 0 fails on the third letter, and the search must go on to find the
    /// match at 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { "ab", "abc" }, "xxabcy", "ab")]
    [InlineData(new[] { "ab" }, "a", "")]
    [InlineData(new[] { "ab" }, "zab", "ab")]
    [InlineData(new[] { "Ab" }, "ab", "")]
    [InlineData(new[] { "a b" }, "xa b", "a b")]
    [InlineData(new[] { "cd", "abc" }, "abcd", "abc")]
    [InlineData(new[] { "abc" }, "ababc", "abc")]
    [InlineData(new[] { "坏", "坏人" }, "好坏人", "坏")]
    [InlineData(new[] { "x" }, "", "")]
    [InlineData(new string[0], "anything", "")]
    public void FindsTheLeftmostThenShortestWord(string[] words, string text, string expected)
        => Assert.Equal(expected, With(words).FindOne(text));

    /// <summary>
    /// An inserted star can be part of a new match: with the word **, five stars shrink to one,
    /// where a single pass over pairs would leave three. The word * is replaced by itself, so the
    /// masking must not wait for it to vanish.
    /// </summary>
    [Theory]
    [InlineData(new[] { "ab" }, "abcab", "*c*")]
    [InlineData(new[] { "ab", "bc" }, "abc", "*c")]
    [InlineData(new[] { "a" }, "banana", "b*n*n*")]
    [InlineData(new[] { "*" }, "a*b", "a*b")]
    [InlineData(new[] { "*", "b" }, "*b*", "***")]
    [InlineData(new[] { "**" }, "*****", "*")]
    [InlineData(new[] { "ab" }, "clean", "clean")]
    public void TransStarReplacesEachWordByOneStarAndAlwaysEnds(string[] words, string text, string expected)
        => Assert.Equal(expected, With(words).TransStar(text));

    [Fact]
    public void EmptyAndRepeatedWordsAddNothingNew()
    {
        var filter = With("", "ab", "ab");
        // Null is ignored just like the empty word.
        filter.AddKey(null);
        Assert.Equal("", filter.FindOne(""));
        Assert.Equal("ab", filter.FindOne("ab"));
        Assert.Equal("*", filter.TransStar("ab"));
    }

    [Fact]
    public void SharedFilterAnswersTheSharedHelper()
    {
        // The shared filter is static and the word stays in it after the test, so it should be one
        // that no other test text contains.
        TrieFilter.Instance.AddKey("scamword");
        Assert.True(Util.isContainsFilterword("a scamword here"));
        Assert.False(Util.isContainsFilterword("a clean text"));
    }
}
