/*
 * Writes both music loops as text patterns and mixes them into clips. Melodies are spelled out
 * note by note, while Accompany expands a chord list into bass and chord parts and EveryBar
 * repeats a drum pattern over the loop. The layers of a tune share one step length and must each
 * fill 16 bars of 8 steps, or 128 steps, to stay together.
 */
using System.Linq;
using static Zelvoria.Instrument;
using static Zelvoria.Noise;

namespace Zelvoria;

/// <summary>The two music loops: sixteen bars of eight steps each, written four bars to a line.</summary>
internal static class Tunes
{
    private const int Bars = 16;
    private const int StepsPerBar = 8;

    /// <summary>Low enough for the effects to stand out.</summary>
    private const float Peak = 0.36f;

    /// <summary>
    /// One chord per bar, 16 in all, each a key of Voicings; the wider gaps only mark groups of
    /// four.
    /// </summary>
    private const string LobbyChords = "C Am F G  C Am Dm G  F G Em Am  F G C G";

    /// <summary>
    /// Each bar holds eight tokens, so an edit must keep the count or every later note shifts
    /// against the chords.
    /// </summary>
    private const string LobbyMelody = """
        E5 - . G5 - . E5 C5    E5 - . A5 - . E5 C5    F5 - A5 - G5 F5 - C5     D5 - - . B4 C5 D5 .
        E5 - . G5 - . E5 C5    E5 - . A5 - . C6 A5    F5 - A5 F5 - D5 E5 F5    G5 - - - . . . .
        A5 - . A5 C6 - A5 F5   G5 - . G5 B5 - G5 D5   E5 G5 B5 - G5 - E5 G5    A5 - - E5 - . C5 E5
        F5 - . A5 - . F5 E5    D5 - . G5 - . F5 D5    C5 - E5 C5 - - . .       . . G4 A4 B4 - D5 .
        """;

    private const string MatchChords = "Em C G D  Em C G D  C D G Em  C D B B";

    private const string MatchMelody = """
        E5 . E5 G5 . E5 B5 -   C6 - B5 G5 . E5 G5 -    D5 . D5 G5 . A5 B5 -      A5 - F#5 D5 . F#5 A5 .
        E5 . E5 G5 . E5 B5 -   C6 - B5 G5 . E5 G5 A5   B5 - D6 B5 . G5 A5 B5     A5 - - - . D5 E5 F#5
        G5 - - E5 - - C5 E5    A5 - - F#5 - - D5 F#5   B5 - - G5 - - D6 B5       E6 - D6 B5 - G5 E5 .
        G5 G5 . G5 E5 G5 C6 -  A5 A5 . A5 F#5 A5 D6 -  B5 - F#5 - D#5 - F#5 A5   B5 - - . B4 . D#5 .
        """;

    /// <summary>What the patterns call {0} to {2}: the bass's root and fifth, and the chord itself.</summary>
    private static readonly Dictionary<string, string[]> Voicings = new()
    {
        ["C"] = ["C3", "G2", "C4+E4+G4"],
        ["D"] = ["D3", "A2", "D4+F#4+A4"],
        ["Dm"] = ["D3", "A2", "D4+F4+A4"],
        ["Em"] = ["E2", "B2", "B3+E4+G4"],
        ["F"] = ["F2", "C3", "C4+F4+A4"],
        ["G"] = ["G2", "D3", "B3+D4+G4"],
        ["Am"] = ["A2", "E3", "C4+E4+A4"],
        ["B"] = ["B2", "F#2", "B3+D#4+F#4"],
    };

    /// <summary>An easy poolside calypso in C major.</summary>
    public static AudioClip Lobby()
    {
        // The tempo: 128 steps of 0.27 make a loop of 34.56 seconds.
        const float step = 0.27f;
        return new Track(Bars * StepsPerBar * step)
            .Play(SteelDrum, LobbyMelody, step, gain: 0.7f, ring: 0.12f)
            .Play(Bass, Accompany(LobbyChords, "{0} - . {0} - . {1} -"), step, gain: 0.7f)
            .Play(Marimba, Accompany(LobbyChords, ". {2} . {2} . {2} {2} ."), step, gain: 0.2f)
            .Beat(Thump.Sweep(120, 50, 0.16f), EveryBar("X...x..."), step, gain: 0.6f)
            .Beat(Knock.Burst(1300, 0.07f), EveryBar("...X..X."), step, gain: 0.4f)
            .Beat(Tick.Burst(4500, 0.06f), EveryBar("xXxXxXxX"), step, gain: 0.25f)
            .ToClip(Peak);
    }

    /// <summary>A driving chase in E minor.</summary>
    public static AudioClip Match()
    {
        // 128 steps of 0.195 make 24.96 seconds. The tick pattern has 16 marks to a bar instead of
        // 8, so it is played at half this step to fill the same time.
        const float step = 0.195f;
        return new Track(Bars * StepsPerBar * step)
            .Play(Reed, MatchMelody, step, gain: 0.7f)
            .Play(Bass, Accompany(MatchChords, "{0} {0} {1} {0} {0} {0} {1} {0}"), step, gain: 0.65f, ring: 0)
            .Play(Pluck, Accompany(MatchChords, "{2} . . {2} . . {2} ."), step, gain: 0.2f)
            .Beat(Thump.Sweep(150, 48, 0.16f), EveryBar("X.x.X.x."), step, gain: 0.9f)
            .Beat(Crack.Sweep(2200, 1400, 0.15f), EveryBar("..X...X."), step, gain: 0.8f)
            .Beat(Tick.Burst(4600, 0.05f), EveryBar("x.Xxx.Xxx.Xxx.Xx"), step / 2, gain: 0.35f)
            .ToClip(Peak);
    }

    /// <summary>
    /// Fills the bar pattern once per chord and joins the bars with spaces. "C Am" with "{0} - .
    /// {0} - . {1} -" gives "C3 - . C3 - . G2 - A2 - . A2 - . E3 -". The voicing's array is passed
    /// as Format's argument list, so its three entries become {0} to {2}. Dropping empty entries
    /// absorbs the double spaces between groups; a chord missing from Voicings throws.
    /// </summary>
    private static string Accompany(string chords, string barPattern) => string.Join(' ', Array.ConvertAll(
        chords.Split(' ', StringSplitOptions.RemoveEmptyEntries), chord => string.Format(barPattern, Voicings[chord])));

    /// <summary>
    /// Joined without spaces, unlike the note patterns, because a beat has one character per step.
    /// </summary>
    private static string EveryBar(string pattern) => string.Concat(Enumerable.Repeat(pattern, Bars));
}
