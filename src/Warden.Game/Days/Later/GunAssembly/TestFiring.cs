/*
 * Plays the camera, arm, armourer, sound and banner effects around the test shot, while the gun's
 * own moves are left to the caller. The methods are stages to be called in order: Announce,
 * TakeAim, Bang, Applaud. Each builds on what the one before left behind, such as the banner text
 * or the armourer's held clip.
 */
namespace Warden.Day19;

/// <summary>All that goes on around the gun while it is tried out.</summary>
public sealed class TestFiring : Component
{
    public required Node Camera { get; init; }
    public required Node SideView { get; init; }
    public required Node Slide { get; init; }

    /// <summary>Hidden, with its hand where the grip is.</summary>
    public required Node Arm { get; init; }
    public required Animator Armourer { get; init; }
    public required UiRect Banner { get; init; }
    public required UiRect Tray { get; init; }
    public required UiFeedback Praise { get; init; }

    public void Announce()
    {
        Banner.Label.Text = "STAND BACK!";
        // Half a second's wait and a 0.4 second fade, so the tray is gone 0.9 seconds after the
        // call.
        Tray.FadeTo(0, 0.4f).Delayed(0.5f);
    }

    public void TakeAim(float seconds)
    {
        Sfx.Play(Sounds.Whoosh);
        Camera.GlideTo(SideView, seconds).Eased(Ease.InOutSine);
        Armourer.Perform(Clips.Nervous, stay: true);

        // Read before the next line moves the arm, because this is where it must come back to.
        var hold = Arm.LocalPosition;
        Arm.At(hold + Vector3.Right).Show();
        // Half the camera's time, so the hand has hold of the gun before the view settles.
        Arm.MoveLocalTo(hold, seconds / 2);
    }

    public void Bang()
    {
        Sfx.Play(Sounds.Shot);
        // The muzzle points to -x, so this kicks the slide backward.
        Slide.PunchPosition(Vector3.Right * 0.1f, 0.2f, vibrato: 5, elasticity: 0);
        Camera.ShakePosition(0.2f, 0.02f, vibrato: 25);
        Armourer.Perform(Clips.Panic, stay: true);
    }

    public void Applaud()
    {
        Banner.Hide();
        Praise.Play();
        Armourer.Perform(Clips.Cheer);
    }
}
