/*
 * Writes out the game's tunes as data and turns each into a clip: a Tune joins a tempo, a key, a
 * scale, a Groove, a lead instrument and two phrases, and Band plays it. The menu tune goes
 * through RecordLoop, and the city tunes are mapped one by one through Record. The scale arrays
 * must stay above Menu and City, because static initialisers run from top to bottom and a tune
 * built before its scale would hold null. In a phrase, each of the four chord digits goes with one
 * group of eight melody characters.
 */
namespace Talvane.Content.Sounds;

/// <summary>The game's music. Each tune is performed in the background when it is first played.</summary>
public static class Soundtrack
{
    /// <summary>
    /// Semitones above the home note, indexed from 0 by Tune.Pitch, which adds 12 each time a step
    /// passes the end. In "Harbour Lights", with key -2, step 2 at octave 0 gives -2 + 4 = 2
    /// semitones, about 293.7 hertz, and step 9 gives 14. A negative step would fail on the index,
    /// so lower notes are reached through the octave.
    /// </summary>
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    /// <summary>
    /// Lowers the third, sixth and seventh steps of Major by a semitone. With the menu's key of -3,
    /// step 0 is about 220 hertz and step 2 is middle C. Tunes share this array by reference, so a
    /// changed entry alters every tune built on it.
    /// </summary>
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    /// <summary>
    /// Differs from Minor only in its sixth step, 9 in place of 8. A chord of every other note on
    /// the fourth step is then 5, 9, 12, which is major, where Minor gives 5, 8, 12.
    /// </summary>
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    /// <summary>
    /// Major with its seventh step a semitone lower, so that note lies a whole tone beneath the
    /// octave. Step 6 in "Runway", with key 2, gives 2 + 10 = 12, the C above middle C, where Major
    /// would give 13.
    /// </summary>
    private static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];

    /// <summary>A loop.</summary>
    public static AudioClip Menu { get; } =
        Band.RecordLoop(
            new(
                "Talvane",
                Tempo: 104,
                Key: -3,
                Minor,
                Groove.Neon,
                Instruments.Brass,
                new("1637", "1--5-43- 3--1-.13 5--3-57- 4-----.."),
                new("6731", "8--6-8A- 9--7-45- 7--5-7A- 8-----..")
            )
        );

    /// <summary>Twelve tunes of a little over a minute each.</summary>
    public static AudioClip[] City { get; } =
        Array.ConvertAll<Tune, AudioClip>(
            [
                new(
                    "Harbour Lights",
                    Tempo: 88,
                    Key: -2,
                    Major,
                    Groove.Lazy,
                    Instruments.Flute,
                    new("2516", "4-6-.542 5---..23 5-3-.123 1---...."),
                    new("4536", "6-8-.865 7-5-..57 7-5-.353 6---....")
                ),
                new(
                    "Crosstown",
                    Tempo: 108,
                    Key: 4,
                    Dorian,
                    Groove.Funk,
                    Instruments.Brass,
                    new("1414", "8.8.75.7 8-6...45 8.8.75.3 4--....."),
                    new("3471", "A-.A9-7. 8-.86-4. 7-.79-B9 8--.578.")
                ),
                new(
                    "Overpass",
                    Tempo: 118,
                    Key: -5,
                    Minor,
                    Groove.Neon,
                    Instruments.Reed,
                    new("1176", "5---3-5- 8--75-.. 4---2-4- 6--53-.."),
                    new("6347", "8-8-A-8- 7--5--.. 6-6-8-6- 7--9--..")
                ),
                new(
                    "Boardwalk",
                    Tempo: 102,
                    Key: 0,
                    Major,
                    Groove.Island,
                    Instruments.Mallet,
                    new("1451", "3.35.53. 4.46.64. 5.57.652 3-1-...."),
                    new("4156", "8.86.68. 8.53.35. 7.75.579 8-6-....")
                ),
                new(
                    "Red Line",
                    Tempo: 138,
                    Key: 4,
                    Minor,
                    Groove.Rock,
                    Instruments.Reed,
                    new("1137", "5-5-8-75 --..345. 7-7-A-97 --..754."),
                    new("6717", "A--8--A- B--9--7- 8--A--C- B-9-7-..")
                ),
                new(
                    "Old Town Steps",
                    Tempo: 84,
                    Key: 2,
                    Dorian,
                    Groove.Lazy,
                    Instruments.Keys,
                    new("1425", "5-78-.A8 8-6-..46 9-6-.456 5---...."),
                    new("3471", "A-9A-.75 8-68-.B8 9-79-.45 8---....")
                ),
                new(
                    "Loading Bay",
                    Tempo: 100,
                    Key: -5,
                    Minor,
                    Groove.Funk,
                    Instruments.Pluck,
                    new("1145", "1.13.45. 5.43.1.. 4.46.86. 5.75.2.."),
                    new("6571", "8.8.6.8A 9.7.5-.. 7.7.4.79 8-5-8-..")
                ),
                new(
                    "Glass Towers",
                    Tempo: 122,
                    Key: -1,
                    Major,
                    Groove.Neon,
                    Instruments.Bell,
                    new("6415", "3-6-8-6- 4-6-8--. 3-5-8-5- 2-5-7--."),
                    new("4561", "8--8-64- 7--7-52- 6--8-A9- 8-----..")
                ),
                new(
                    "Low Tide",
                    Tempo: 96,
                    Key: -3,
                    Minor,
                    Groove.Island,
                    Instruments.Flute,
                    new("1471", "5-.53-1. 4-.46-4. 2-.24-75 5---...."),
                    new("6371", "6-8-6-3. 5-7-5-3. 4-7-9-7. 8---....")
                ),
                new(
                    "Runway",
                    Tempo: 132,
                    Key: 2,
                    Mixolydian,
                    Groove.Rock,
                    Instruments.Brass,
                    new("1741", "8--5-8A- 9--7-4.. 6--4-68- 5-----.."),
                    new("4711", "B-B-A-8- 9-9-7-9- A--8--5- 8-----..")
                ),
                new(
                    "Park Bench",
                    Tempo: 92,
                    Key: 5,
                    Major,
                    Groove.Lazy,
                    Instruments.Mallet,
                    new("1625", "5.85.356 8.6.3-.. 4.64.246 7.5.2-.."),
                    new("4325", "8.68.A8. 7.57.A7. 6.46.986 5-7-9-..")
                ),
                new(
                    "Rooftop Run",
                    Tempo: 114,
                    Key: 2,
                    Dorian,
                    Groove.Funk,
                    Instruments.Brass,
                    new("1374", "5-.58-75 7-.5..35 7-.79-74 6-4-...."),
                    new("4571", "8-8B-.86 9-9C-.97 9-B-9-7- 8--.5.8.")
                ),
            ],
            Band.Record
        );
}
