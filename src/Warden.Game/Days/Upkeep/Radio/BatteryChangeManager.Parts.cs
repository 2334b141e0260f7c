/*
 * Groups the nodes that the repair shows, hides and moves, so that a stage can clear a whole set
 * before it shows its own. The sets' DisableAll methods go through HideAll: Enter uses those of
 * the glows and hints, and StartManager that of the ticks. WalkieTalkie also holds the carton and
 * its lid, as BatteryBox and BatteryBoxCover, though neither is part of the radio.
 */
namespace Warden.Day12;

public sealed partial class BatteryChangeManager
{
    private static void HideAll(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Hide();
    }

    /// <summary>The radio has its back toward its own -z.</summary>
    public sealed record WalkieTalkie(
        Node Transform,
        Node Cover,
        Node BatteryBox,
        Node BatteryBoxCover,
        Node RadioButton
    );

    public sealed record GlowObjects(
        Node Cover,
        Node EmptyBattery,
        Node EmptyBattery2,
        Node BatterySocket1,
        Node BatterySocket2,
        Node RadioButton
    )
    {
        private static readonly Color Faint = new(1, 1, 0, 30 / 255f);
        private static readonly Color Bright = new(1, 1, 0, 220 / 255f);

        private readonly Node[] all = [Cover, EmptyBattery, EmptyBattery2, BatterySocket1, BatterySocket2, RadioButton];
        private float lerpVal;

        public void UpdateGlowMaterial()
        {
            // Advances even while no glow shows, so the highlights share one rhythm. PingPong
            // climbs to 1 and returns over 2 units, and at 2 units a second a full pulse takes one
            // second: Bright comes at 0.5 s.
            lerpVal += 2 * Clock.Delta;
            var color = Color.Mix(Faint, Bright, Maths.PingPong(lerpVal, 1));
            foreach (var glow in all)
                if (glow.IsActive)
                    glow.Get<Model>().Color = color;
        }

        public void DisableAll() => HideAll(all);
    }

    public sealed record Tutorials(
        Node ChangeTheBatteries,
        Node RemoveTheCover,
        Node RemoveTheBatteries,
        Node PlaceTheNewBatteries,
        Node RotateToAdjustTheFrequency,
        Node RotateToAdjustTheFrequencyHand
    )
    {
        public void DisableAll() =>
            HideAll(
                ChangeTheBatteries,
                RemoveTheCover,
                RemoveTheBatteries,
                PlaceTheNewBatteries,
                RotateToAdjustTheFrequency,
                RotateToAdjustTheFrequencyHand
            );
    }

    public sealed record CheckList(
        Node RemoveTheCover,
        Node RemoveTheBatteries,
        Node PlaceTheNewBatteries,
        Node Frequency
    )
    {
        public void DisableAll() => HideAll(RemoveTheCover, RemoveTheBatteries, PlaceTheNewBatteries, Frequency);
    }
}
