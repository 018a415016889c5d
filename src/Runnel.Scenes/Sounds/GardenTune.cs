namespace Runnel.Scenes;

/// <summary>The music: sixteen bars in D major for thumb piano and harp, the last leading back to the first.</summary>
internal static class GardenTune
{
    private const float BEATS_A_MINUTE = 80;
    private const float EIGHTH = 30 / BEATS_A_MINUTE;
    private const float BAR = 8 * EIGHTH;

    /// <summary>The share of an eighth by which the notes between the beats come late.</summary>
    private const float SWING = 0.1f;

    // Each chord is its bass note and three above it; the melody has a note or a rest for each eighth.
    private static readonly (string Chord, string Melody)[] s_Bars =
    [
        ("D3  A3 D4  F#4", "F#5 . A5  .   D5  . E5  F#5"),
        ("B2  B3 D4  F#4", "D5  . .   .   B4  . .   .  "),
        ("G2  B3 D4  G4 ", "B4  . D5  .   G5  . F#5 E5 "),
        ("A2  A3 C#4 E4 ", "E5  . .   .   .   . A4  C#5"),
        ("D3  A3 D4  F#4", "F#5 . A5  .   D5  . E5  F#5"),
        ("F#2 A3 C#4 F#4", "A5  . .   .   C#5 . F#5 .  "),
        ("G2  B3 D4  G4 ", "G5  . F#5 E5  D5  . B4  D5 "),
        ("A2  A3 C#4 E4 ", "E5  . .   .   .   . .   .  "),
        ("B2  B3 D4  F#4", "B5  . A5  .   F#5 . D5  F#5"),
        ("G2  B3 D4  G4 ", "G5  . .   .   D5  . .   B4 "),
        ("D3  A3 D4  F#4", "A5  . F#5 .   D5  . A4  D5 "),
        ("A2  A3 C#4 E4 ", "E5  . .   F#5 E5  . C#5 .  "),
        ("G2  B3 D4  G4 ", "B4  . D5  .   G5  . A5  B5 "),
        ("F#2 A3 D4  F#4", "A5  . .   .   F#5 . D5  .  "),
        ("E2  B3 E4  G4 ", "G5  . F#5 E5  B4  . D5  .  "),
        ("A2  A3 C#4 E4 ", "E5  . .   .   C#5 . .   .  "),
    ];

    // The chord's note that the harp plucks on each eighth; it rests for 0, where the bass plays.
    private static readonly int[] s_Arpeggio = [0, 1, 2, 3, 0, 2, 3, 2];

    public static float Seconds => s_Bars.Length * BAR;

    public static void Compose(Track track)
    {
        foreach (var (index, bar) in s_Bars.Index())
        {
            string[] chord = Notes(bar.Chord);
            foreach (string note in chord[1..])
            {
                Instrument.Pad.Play(track, index * BAR, note, 0.22f);
            }

            foreach (var (eighth, note) in Notes(bar.Melody).Index())
            {
                bool isOnBeat = eighth % 2 == 0;
                float start = (index * BAR) + ((eighth + (isOnBeat ? 0 : SWING)) * EIGHTH);
                if (note != ".")
                {
                    Instrument.Kalimba.Play(track, start, note, isOnBeat ? 0.6f : 0.45f);
                }

                if (s_Arpeggio[eighth] == 0)
                {
                    Instrument.Bass.Play(track, start, chord[0], eighth == 0 ? 0.42f : 0.22f);
                }
                else
                {
                    Instrument.Harp.Play(track, start, chord[s_Arpeggio[eighth]], isOnBeat ? 0.2f : 0.15f);
                }
            }
        }
    }

    private static string[] Notes(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
