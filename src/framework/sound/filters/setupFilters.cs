/*
 * Fetches seven sound filters, starts the sound and draws a box of controls for each filter.
 * OnStart must have filled the filter fields before OnFrame draws. Each frame, every control is
 * given the filter's present value and its result is written straight back, so the filters hold
 * all settings and the panel keeps no copy. Within a box, BeginBox places the shared row and
 * NextRow moves it down, so the order of calls is the order on screen.
 */
namespace PloverGame.Ultilities;

/// <summary>An on-screen panel for trying the seven filters on its object's sound.</summary>
public sealed class setupFilters : Component
{
    private const float Margin = 10f;
    private const float RowHeight = 24f;
    /// <summary>
    /// Cut from the left of a row. The slider gets the rest, so a box must be wider than 2 * 10 +
    /// 70 = 90.
    /// </summary>
    private const float CaptionWidth = 70f;

    private static readonly string[] stages = ["1 stage", "2 stages", "3 stages"];

    private SEF_Equalizer myEq = null!;
    private SEF_reverb myRev = null!;
    private SEF_delay myDelay = null!;
    private SEF_tremolo myTremolo = null!;
    private SEF_biquad myBiquad = null!;
    private SEF_highpass myHigh = null!;
    private SEF_lowpass myLow = null!;

    /// <summary>Where the next row of the box being drawn goes.</summary>
    private Rect row;

    protected override void OnStart()
    {
        myEq = Take<SEF_Equalizer>();
        myRev = Take<SEF_reverb>();
        myDelay = Take<SEF_delay>();
        myTremolo = Take<SEF_tremolo>();
        myBiquad = Take<SEF_biquad>();
        myHigh = Take<SEF_highpass>();
        myLow = Take<SEF_lowpass>();
        // Take has just switched this filter off with the others, so this must follow it. The
        // sound then starts with the equalizer alone.
        myEq.filterOn = true;
        Require<SoundSource>().Play();
    }

    protected override void OnFrame()
    {
        DrawEqualizer();
        DrawReverb();
        DrawDelay();
        DrawTremolo();
        DrawBiquad();
        DrawResonant("High Pass", new Rect(720f, 10f, 240f, 150f), myHigh, 5f, 1500f);
        DrawResonant("Low Pass", new Rect(720f, 170f, 240f, 140f), myLow, 100f, 5000f);
    }

    /// <summary>
    /// The constraint is what gives access to filterOn, so a filter must derive from SwitchedFilter
    /// to be listed here.
    /// </summary>
    private T Take<T>()
        where T : SwitchedFilter
    {
        var filter = Require<T>();
        filter.filterOn = false;
        return filter;
    }

    private void DrawEqualizer()
    {
        BeginBox("Equalizer", new Rect(10f, 10f, 170f, 300f), myEq);
        myEq.lowFreq = BandSlider(0, "Low", myEq.lowFreq);
        myEq.midFreq = BandSlider(1, "Mid", myEq.midFreq);
        myEq.highFreq = BandSlider(2, "High", myEq.highFreq);
    }

    private void DrawReverb()
    {
        BeginBox("Reverb", new Rect(200f, 10f, 240f, 150f), myRev);
        myRev.delaySeconds = SliderRow("Delay", myRev.delaySeconds, 0f, 0.5f);
        myRev.decay = SliderRow("Decay", myRev.decay, 0f, 1f);
        // The grid counts from 0 and the reverb from 1, so 3 stages select index 2, and a click on
        // index 0 gives 1 stage.
        myRev.stages = ImmediatePanel.SelectionGrid(NextRow(), myRev.stages - 1, stages, stages.Length) + 1;
    }

    private void DrawDelay()
    {
        BeginBox("Delay", new Rect(460f, 10f, 240f, 150f), myDelay);
        // The cast drops the fraction, so 70.9 becomes 70. At the left end the value is 0, where
        // the delay leaves samples alone even while switched on.
        myDelay.sampesInDelay = (int)SliderRow("Samples", myDelay.sampesInDelay, 0f, 150f);
        myDelay.delayBlend = SliderRow("Blend", myDelay.delayBlend, 0f, 2f);
        myDelay.delayVolume = SliderRow("Delay vol", myDelay.delayVolume, 0f, 2f);
        myDelay.feedbackVolume = SliderRow("Feedback", myDelay.feedbackVolume, 0f, 1f);
    }

    private void DrawTremolo()
    {
        BeginBox("Tremolo", new Rect(200f, 170f, 240f, 140f), myTremolo);
        myTremolo.depth = SliderRow("Depth", myTremolo.depth, 0f, 3f);
        // This is a length in samples, so a higher value sweeps more slowly: at 4000, one rise and
        // fall takes about 8000 samples.
        myTremolo.effectRate = (int)SliderRow("Rate", myTremolo.effectRate, 2000f, 8000f);
    }

    private void DrawBiquad()
    {
        BeginBox("Bi Quad", new Rect(460f, 170f, 240f, 140f), myBiquad);
        myBiquad.cutoffFrequency = (int)SliderRow("Cutoff", myBiquad.cutoffFrequency, 20f, 10000f);
        myBiquad.resonance = SliderRow("Reson.", myBiquad.resonance, -25f, 25f);
    }

    private void DrawResonant(string title, Rect box, ResonantFilter filter, float lowestCutoff, float highestCutoff)
    {
        BeginBox(title, box, filter);
        filter.cutoffFrequency = (int)SliderRow("Cutoff", filter.cutoffFrequency, lowestCutoff, highestCutoff);
        filter.resonance = SliderRow("Reson.", filter.resonance, 0.1f, 1.41421f);
    }

    /// <summary>
    /// Must come before any other row of a box. The first row starts one row height down, which
    /// leaves room for the title, and goes to the switch. For the reverb box at (200, 10), 240
    /// wide, the switch is at (210, 34), 220 wide, and the first slider row at y = 58.
    /// </summary>
    private void BeginBox(string title, Rect box, SwitchedFilter filter)
    {
        ImmediatePanel.Box(box, title);
        row = new Rect(box.X + Margin, box.Y + RowHeight, box.Width - (2f * Margin), RowHeight);
        filter.filterOn = ImmediatePanel.Toggle(NextRow(), filter.filterOn, "ON/OFF");
    }

    /// <summary>
    /// Nothing compares the row with the box's height, so a new row may need a taller box. The
    /// delay's five rows end at 34 + 5 * 24 = 154, inside its bottom edge of 160.
    /// </summary>
    private Rect NextRow()
    {
        var taken = row;
        row = row with { Y = row.Y + RowHeight };
        return taken;
    }

    private float SliderRow(string caption, float value, float min, float max)
    {
        var place = NextRow();
        ImmediatePanel.Label(place with { Width = CaptionWidth }, caption);
        return ImmediatePanel.HorizontalSlider(place with { X = place.X + CaptionWidth, Width = place.Width - CaptionWidth }, value, min, max);
    }

    /// <summary>
    /// Reads the row without taking it, so the bands stand side by side. With a row 150 wide, they
    /// start at x = 20, 70 and 120, and the sliders run from y = 82 to 292.
    /// </summary>
    private float BandSlider(int band, string caption, float gain)
    {
        const int Bands = 3;
        const float Travel = 210f;

        var column = row with { X = row.X + (band * row.Width / Bands), Width = row.Width / Bands };
        ImmediatePanel.Label(column, caption);
        return ImmediatePanel.VerticalSlider(column with { Y = column.Y + RowHeight, Width = RowHeight, Height = Travel }, gain, 0f, 2f);
    }
}
