/*
 * Runs the last stage, in which the player turns a wheel until the radio's frequency matches the
 * target that StartManager drew. StartTuning opens the stage; UpdateTuning then reads the wheel
 * every frame, turns the knob, signals the nearness and calls Complete once the target is reached.
 * Complete leaves CatchingSignal, so UpdateTuning isn't called again.
 */
using System.Globalization;

namespace Warden.Day12;

public sealed partial class BatteryChangeManager
{
    /// <summary>
    /// In degrees of the wheel. GetFrequencyStringWithAngle shows them as 44.3 and 83.0.
    /// </summary>
    private const int FarthestTarget = -267;
    private const int NearestTarget = -151;
    private const float Tolerance = 2;
    private const float QuickestPulse = 0.1f;

    private float hapticTimer;
    private float tunedAngle;

    public required UISteeringWheel UIWheel { get; init; }
    public required Label FrequencyText { get; init; }
    public required Label TargetFrequencyText { get; init; }
    public int TargetFrequencyAngle { get; private set; }

    private Node UIWheelPanel => UIWheel.Node;

    public static string GetFrequencyStringWithAngle(float angle) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.0}", (angle + 400) / 3);

    private void StartTuning()
    {
        UIWheelPanel.Show();
        Enter(
            State.CatchingSignal,
            Glows.RadioButton,
            Hints.RotateToAdjustTheFrequency,
            Hints.RotateToAdjustTheFrequencyHand
        );
    }

    private void UpdateTuning()
    {
        float before = tunedAngle;
        tunedAngle = UIWheel.WheelAngle;
        if (tunedAngle != before)
            FrequencyText.Text = GetFrequencyStringWithAngle(tunedAngle);
        Radio.RadioButton.LocalAngles = new(0, 0, tunedAngle);
        // Comes before Complete, which stops the static: the other way round, the loop would start
        // again on the last frame.
        SignalNearness(MathF.Abs(tunedAngle - TargetFrequencyAngle) / 180);

        // An ordinary turn covers more than the whole window in a frame, so all it swept through counts.
        float nearest = Math.Clamp(TargetFrequencyAngle, Math.Min(before, tunedAngle), Math.Max(before, tunedAngle));
        // With a target of -200, a move from -190 to -215 gives a nearest of -200 and completes;
        // one from -190 to -195 is still 5 degrees off.
        if (MathF.Abs(nearest - TargetFrequencyAngle) <= Tolerance)
            Complete();
    }

    /// <summary>The nearer the station, the quicker the pulses and the fainter the hiss.</summary>
    private void SignalNearness(float halfTurnsOff)
    {
        // Skipping leaves this scene running under the day-complete overlay.
        if (!Mechanic.IsAlone && !Warden.GameManager.IsGameStarted)
            return;

        Sfx.Loop(Sounds.Static, Maths.Mix(0.1f, 0.6f, halfTurnsOff));
        hapticTimer += Clock.Delta;
        // The gap in seconds equals the half turns left, so it is 0.5 s at 90 degrees off.
        if (hapticTimer <= Math.Max(halfTurnsOff, QuickestPulse))
            return;
        hapticTimer = 0;
        GameManager.HapticRadioFrequency();
        Sfx.Play(Sounds.Beep, 0.4f, Maths.Mix(1.3f, 0.7f, halfTurnsOff));
    }

    private void Complete()
    {
        // The wheel may have stopped short of the target or swept past it, so the target's text is
        // copied to make both readings agree.
        FrequencyText.Text = TargetFrequencyText.Text;
        UIWheelPanel.Hide();
        TickOff(Ticks.Frequency);
        Sfx.Stop(Sounds.Static);
        Effects.Stars().FireAt(FrequencyText.Node.Position, 0.8f);
        Owner.Perform(Clips.Cheer);

        Enter(State.Completed);
        Log.Debug("Completed");
        GameManager.Required.OnLevelCompleted();
    }
}
