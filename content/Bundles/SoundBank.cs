/*
 * Builds the numbered sound clips from synthesised tones. AddTo counts from 1 to LastNumber, asks
 * Make for a Synth and stores its clip under the sound's bundle name. Make picks a recipe by
 * number, with Splash, Steps and Music as helpers for the recipes that need more than a short
 * chain of tones. Nothing is shared between sounds; noise and tunes take their seeds from the
 * number or from the recipe.
 */
using System.Globalization;
using FishShore.Engine;
using static FishShore.Content.Synth;

namespace FishShore.Content;

/// <summary>
/// The sounds "sound/sound_N": numbers 1 and 9 are looping music, the others short effects, each bundle holding
/// one clip named after its last path segment.
/// </summary>
public static class SoundBank
{
    /// <summary>
    /// Inclusive. A number without an arm in Make falls to its default, so raising this alone
    /// yields more splashes.
    /// </summary>
    public const int LastNumber = 39;

    public static void AddTo(BundleSet set)
    {
        for (var n = 1; n <= LastNumber; n++)
        {
            var name = "sound_" + n.ToString(CultureInfo.InvariantCulture);
            set.Add("sound/" + name, name, Make(n).ToClip(name));
        }
    }

    /// <summary>
    /// The default splash takes its length from the number: 6 gives 0.2 + 2 * 0.08 = 0.36 s, 7
    /// gives 0.44 s. The arm shared by 8, 11, 16, 24 and 26 slides up seven notes, so 16 runs from
    /// Note(4) to Note(11).
    /// </summary>
    public static Synth Make(int n) => n switch
    {
        1 => Music(bpm: 104, key: 0, lead: Wave.Triangle, seed: 11),
        9 => Music(bpm: 84, key: -3, lead: Wave.Sine, seed: 29),
        2 => new Synth(0.08f).Tone(0, 0.06f, 1400, 1100, 0.6f, decay: 8),
        3 => new Synth(0.2f).Tone(0, 0.18f, 420, 900, 0.5f, Wave.Triangle),
        4 or 27 => new Synth(0.7f).Arpeggio(0, 0.09f, 0.4f, Wave.Triangle, Note(3), Note(7), Note(10), Note(15)),
        12 => new Synth(0.8f).Arpeggio(0, 0.1f, 0.4f, Wave.Square, Note(0), Note(4), Note(7), Note(12), Note(16)),
        5 => Splash(0.35f, 1).Tone(0.05f, 0.12f, 700, 1300, 0.35f),
        17 => new Synth(0.5f).Tone(0, 0.4f, 2093, 2093, 0.35f, decay: 5).Tone(0.06f, 0.4f, 2637, 2637, 0.3f, decay: 5),
        21 or 25 => new Synth(0.5f).Arpeggio(0, 0.06f, 0.3f, Wave.Sine, Note(15), Note(19), Note(22), Note(27)),
        20 => new Synth(0.6f).Tone(0, 0.55f, 380, 520, 0.25f, Wave.Saw, decay: 2),
        22 or 23 or 34 => Steps(n),
        13 or 38 => new Synth(0.9f).Tone(0, 0.85f, 90, 70, 0.4f, Wave.Noise, decay: 3, seed: n),
        39 => new Synth(1.2f).Tone(0, 1.2f, 3000, 2400, 0.25f, Wave.Noise, decay: 1.5f, seed: n),
        16 or 8 or 11 or 24 or 26 => new Synth(0.4f).Tone(0, 0.35f, Note(n % 12), Note(n % 12 + 7), 0.45f, Wave.Triangle),
        _ => Splash(0.2f + n % 4 * 0.08f, n),
    };

    private static Synth Splash(float seconds, int seed)
        => new Synth(seconds).Tone(0, seconds, 5000, 1200, 0.45f, Wave.Noise, decay: 4, seed: seed);

    private static Synth Steps(int seed)
    {
        var s = new Synth(0.5f);
        // Two short bursts 0.25 s apart. The seed also lifts the starting pitch, 1340 for 22 and
        // 1580 for 34, and seed + i gives the second step its own noise seed.
        for (var i = 0; i < 2; i++) s.Tone(i * 0.25f, 0.07f, 900 + seed * 20, 500, 0.4f, Wave.Noise, decay: 9, seed: seed + i);
        return s;
    }

    /// <summary>Eight bars over four chords: a bass, soft chord tones and a pentatonic tune; the end meets the start.</summary>
    private static Synth Music(int bpm, int key, Wave lead, int seed)
    {
        var beat = 60f / bpm;
        // Eight bars of four beats: at 104 bpm a beat lasts 0.577 s and the loop about 18.46 s.
        var music = new Synth(beat * 32);
        int[][] chords = [[0, 4, 7], [-5, -1, 2], [-3, 0, 4], [-7, -3, 0]];
        int[] scale = [0, 2, 4, 7, 9, 12, 14, 16];
        var random = new Random(seed);
        for (var bar = 0; bar < 8; bar++)
        {
            var chord = chords[bar % 4];
            var start = bar * 4 * beat;
            for (var b = 0; b < 4; b++) music.Tone(start + b * beat, beat * 0.9f, Note(key + chord[0] - 24), Note(key + chord[0] - 24), 0.3f, Wave.Triangle, decay: 2);
            foreach (var tone in chord) music.Tone(start, beat * 3.8f, Note(key + tone - 12), Note(key + tone - 12), 0.08f, Wave.Sine, decay: 1);
            for (var half = 0; half < 8; half++)
            {
                // A rest, one time in four, skips the pitch draw below, so adding or moving a call
                // to random changes the rest of the tune.
                if (random.Next(4) == 0) continue;
                var note = Note(key + scale[random.Next(scale.Length)]);
                music.Tone(start + half * beat / 2, beat * 0.45f, note, note, 0.18f, lead, decay: 3);
            }
        }
        return music;
    }
}
