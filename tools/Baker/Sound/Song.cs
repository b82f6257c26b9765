namespace Swarmwake.Baker.Sound;

/// <summary>A piece of music in four-four time that loops: whatever rings past its end is folded into its start.</summary>
/// <param name="Chords">One to a bar, such as "Am F C G"; their number is the song's length.</param>
internal sealed record Song(float Tempo, string[] Chords, Song.Line[] Lines)
{
    private const float Decibels = -14;
    private const float Room = 0.3f;

    public float[][] Render(IReadOnlyDictionary<string, Layer[]> instruments)
    {
        var chords = Chords.SelectMany(Words).Select(Triad).ToArray();
        var barSeconds = 240.0 / Tempo;
        var length = Synth.Count(barSeconds * chords.Length);
        float[][] stereo = [new float[length], new float[length]];
        var rendered = new Dictionary<(string, int, float), float[]>();

        foreach (var line in Lines)
        foreach (var (start, hold, note) in line.Notes(chords))
        {
            var key = (line.Instrument, note, Seconds: (float)(hold * barSeconds));
            if (!rendered.TryGetValue(key, out var samples))
                rendered[key] = samples = Synth.Render(
                    instruments[line.Instrument],
                    note < 0 ? 1 : 440 * Synth.Semitones(note - 69),
                    key.Seconds
                );
            AddLooped(stereo[0], samples, Synth.Count(start * barSeconds), line.Volume * (1 - line.Pan));
            AddLooped(stereo[1], samples, Synth.Count(start * barSeconds), line.Volume * (1 + line.Pan));
        }

        for (var side = 0; side < 2; side++)
        {
            var wet = Mastering.InRoom(stereo[side], Room, spread: side * 71);
            AddLooped(stereo[side] = new float[length], wet, 0, 1);
        }
        Mastering.Match(stereo, Decibels, windowSeconds: 4);
        return stereo;
    }

    private static void AddLooped(float[] target, float[] samples, int start, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            target[(start + i) % target.Length] += samples[i] * gain;
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static int[] Triad(string chord)
    {
        var root = PitchClass(chord.TrimEnd('m'));
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }

    private static int PitchClass(string name) =>
        "C D EF G A B".IndexOf(name[0]) is >= 0 and var natural
            ? natural
                + (
                    name[1..] switch
                    {
                        "#" => 1,
                        "b" => -1,
                        _ => 0,
                    }
                )
            : throw new FormatException($"\"{name}\" is not a note.");

    /// <summary>
    /// One instrument's bars, separated by "|" and repeated to fill the song. A bar's words share its time evenly: a
    /// note ("F#4"), the chord's root, third, fifth or octave (1, 3, 5, 8), the whole chord (c), a drum hit (x), a
    /// held note (-) or a rest (.).
    /// </summary>
    /// <param name="Octave">Where the chord's notes lie.</param>
    /// <param name="From">The first bar it plays in, counted from 1; <paramref name="To"/> is the last.</param>
    internal sealed record Line(
        string Instrument,
        string[] Bars,
        float Volume = 1,
        float Pan = 0,
        int Octave = 3,
        int From = 1,
        int To = int.MaxValue
    )
    {
        /// <summary>Start and length in bars, and the note's number, which is negative for a drum.</summary>
        public IEnumerable<(double Start, double Hold, int Note)> Notes(int[][] chords)
        {
            var bars = Bars.SelectMany(text => text.Split('|')).Select(Words).ToArray();
            for (var bar = From - 1; bar < Math.Min(To, chords.Length); bar++)
            {
                var words = bars[(bar - From + 1) % bars.Length];
                for (var i = 0; i < words.Length; i++)
                {
                    var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
                    foreach (var note in NotesOf(words[i], [.. chords[bar].Select(tone => tone + (Octave + 1) * 12)]))
                        yield return (bar + i / (double)words.Length, steps * 0.9 / words.Length, note);
                }
            }
        }

        private static int[] NotesOf(string word, int[] chord) =>
            word switch
            {
                "." or "-" => [],
                "x" => [-1],
                "c" => chord,
                "1" or "3" or "5" => [chord[(word[0] - '1') / 2]],
                "8" => [chord[0] + 12],
                _ => [PitchClass(word[..^1]) + (word[^1] - '0' + 1) * 12],
            };
    }
}
