/*
 * Scores the music as text parts that Band turns into notes on a track. Loop gives a score 16 bars
 * to repeat, and Sting gives it two bars to play once. Chords must be set before the parts, as
 * Strings, Pluck and Bass read them when called. Looped scores call Hall partway, because it
 * echoes only what is already on the track: the bass and kick come after it and stay dry.
 */
namespace Vornhal.Content;

/// <summary>The game's music. The horn call that opens the menu theme comes back in every track.</summary>
public static class Music
{
    /// <summary>
    /// The scores write their ranges by hand up to 16 and their chords in rounds of eight bars, so
    /// a change here has to be carried into them.
    /// </summary>
    const int Bars = 16;
    const float LoopPeak = 0.7f;
    /// <summary>
    /// Four bars of sixteen steps, like Answer; joined, they fill bars 8..16 exactly. A shorter
    /// part would start again and a longer one be cut off.
    /// </summary>
    const string Call = "1--15---4-3-4--- 3-------1---3--- 3--35---7-6-5--- 4-----------....";
    const string Answer = "8--87---5-4-5--- 6-------5---3--- 4--45---3-2-1--- 2-----0-1-------";

    public static readonly Sound Menu = Loop("Menu theme", tempo: 88, rootNote: 62, band =>
    {
        // Degree -1 lies four semitones below the root, 0 lies two below and 3 lies three above.
        // The eight chords go round twice.
        band.Chords = [1, -1, 3, 0, 1, -1, 4, 0];
        band.Strings(0..16, gain: 0.06f);
        band.Horn(4..8, Answer, octave: -1);
        band.Horn(8..16, Call + Answer);
        band.Pluck(0..16, "1.5.8.5.a.5.8.5.", gain: 0.07f);
        band.Tom(0..16, "x.....o.x....... x.....o.x...o.o.", 92);
        band.Snare(8..16, "....o..o....x... ....o..o..oox.oo");
        band.Hall();
        band.Bass(0..16, "1-----..1---1-5-");
        band.Kick(4..16, "x.......x.......");
        band.Cymbal(8);
    });

    public static readonly Sound Assault = Loop("Assault", tempo: 126, rootNote: 64, band =>
    {
        band.Chords = [1, -1, 3, 0, 1, -1, 4, 0];
        band.Strings(4..16, gain: 0.04f);
        band.Pluck(0..16, "1.11.51.1.11.83.", gain: 0.09f);
        // Four bars long, so it plays twice before the horns take over at bar 8; a range leaves
        // out its end.
        band.Lead(0..8, "1-3-5---4-3-1--- 5-4-3---1---0--- 1-3-5---8-7-5--- 4-------3---1---");
        band.Horn(8..16, Call + Answer);
        band.Tom(0..16, "................ ................ ................ ........x.o.x.xo", 130);
        band.Hall();
        band.Bass(0..16, "1.1.1.11.1.1.18.");
        band.Kick(0..16, "x.....x...x..... x.....x...x...o.");
        band.Snare(2..16, "....x.......x... ....x..o....x..o");
        band.Hat(0..16, "x.o.x.o.x.o.x.oo");
        band.Cymbal(0);
        band.Cymbal(8);
    });

    public static readonly Sound Infiltration = Loop("Infiltration", tempo: 100, rootNote: 60, band =>
    {
        band.Chords = [1, 1, -1, -1, 4, 4, 0, -2];
        band.Strings(0..16, gain: 0.035f);
        band.Pluck(0..16, "8..5..8..9..a.9. 8..5..8..5..3.5.", gain: 0.07f);
        // A part repeats from its own first bar: these four bars start at bar 2, so bars 6 and 7
        // play the first half again.
        band.Lead(2..8, "5-----4-3------- 1--------------- 3-----4-5------- 6-------5-------", gain: 0.09f);
        band.Horn(8..16, "1-------5------- 4---3---4------- 3--------------- ................"
            + "4-------6------- 5---4---3------- 2--------------- ................", octave: -1);
        band.Tom(0..16, "x..o..........o. x..o......o.o...", 84);
        band.Snare(4..16, "............o...");
        band.Hall();
        band.Bass(0..16, "1-.1......1-..0.");
        band.Kick(4..16, "x..o......x.....");
        band.Hat(2..16, "..o...o...o..oo.");
    });

    public static readonly Sound Chase = Loop("Chase", tempo: 150, rootNote: 65, band =>
    {
        band.Chords = [1, 1, -1, 0, 1, 3, 4, 0];
        band.Strings(0..16, gain: 0.04f);
        band.Pluck(0..16, "1585158515851a85", gain: 0.08f);
        band.Lead(0..4, "1.1.3.1.5.4.3.1. 1.1.3.1.6.5.4.3. 1.1.3.1.5.4.3.5. 4---3---1-------");
        band.Horn(4..8, "1.1...1.....3-2- 3.3...3.....5-4- 4.4...4.....6-5- 4---2---0-------");
        band.Horn(8..16, Call + Answer);
        // Three bars of rest and one of drumming, so the fill falls in bars 3, 7, 11 and 15.
        band.Tom(0..16, "................ ................ ................ x.o.x.o.xoxoxxxx", 150);
        band.Hall();
        band.Bass(0..16, "1.111.111.111.8.");
        band.Kick(0..16, "x...x...x...x...");
        band.Snare(0..16, "....x.......x..o");
        band.Hat(0..16, "o.x.o.x.o.x.oox.");
        band.Cymbal(0);
        band.Cymbal(8);
    });

    public static readonly Sound Success = Sting("Success", tempo: 132, band =>
    {
        band.Chords = [3];
        // Band drops the spaces, so the hold runs across the bar line: "a" starts at step 8 and
        // lasts 16 steps.
        band.Horn(0..2, "3.335-7-a------- --------........");
        band.Horn(0..2, "0.003-5-7------- --------........");
        band.Strings(0..1, gain: 0.08f);
        band.Snare(0..1, "x.xxx.xox.......");
        band.Tom(0..1, "x.......x.......", 100);
        band.Cymbal(0);
    });

    public static readonly Sound Failure = Sting("Failure", tempo: 108, band =>
    {
        band.Horn(0..2, "5--4--3--2--1--- ------..........", octave: -1);
        band.Strings(0..1, gain: 0.08f);
        band.Tom(0..1, "x.....o.....x...", 70);
    });

    /// <summary>In the order that the level's sound manager numbers them.</summary>
    public static Sound[] MissionTracks => [Assault, Infiltration, Chase];

    static Sound Loop(string name, float tempo, int rootNote, Action<Band> score) =>
        Synth.Loop(name, Band.Seconds(tempo, Bars), track =>
    {
        score(new Band(track, tempo, rootNote));
        // Follows the score, so that it acts on the full mix, echoes included.
        track.Drive(1.2f);
    }, peak: LoopPeak);

    static Sound Sting(string name, float tempo, Action<Band> score) => Synth.Make(name, Band.Seconds(tempo, 2), track =>
    {
        var band = new Band(track, tempo, rootNote: 62);
        score(band);
        // Sting adds the hall itself, so a score that also called it would be echoed twice.
        band.Hall();
    }, peak: 0.6f);
}
