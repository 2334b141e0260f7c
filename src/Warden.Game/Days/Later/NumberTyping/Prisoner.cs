/*
 * Stands for one visitor, who wears one look out of many. StartSystem must run first: it gives him
 * his number and picks the look whose Animator the portrait, the gait and the manager's triggers
 * then use.
 */
namespace Warden.Day22;

public sealed class Prisoner : Component
{
    /// <summary>
    /// At 60 frames a second, each step closes about a sixth of the remaining gap.
    /// </summary>
    private const float GaitRate = 10;

    /// <summary>Each child is a look.</summary>
    public required Node ManMeshes { get; init; }
    public required Node FemaleMeshes { get; init; }

    /// <summary>The card in the hand of each look.</summary>
    public required Node[] IdCards { get; init; }

    public string PrisonerID { get; private set; } = "";
    public Animator Animator { get; private set; } = null!;

    public void StartSystem(string prisonerID)
    {
        // With the rest hidden first, only the look picked by AppointMesh is in sight.
        foreach (var look in ManMeshes.Children.Concat(FemaleMeshes.Children))
            look.Hide();
        PrisonerID = prisonerID;
        AppointMesh();
    }

    public Texture TakeShot() => Portrait.Of(Animator.Node, Palette.Sky, size: 512);

    /// <summary>One frame's step toward standing (0) or walking (1).</summary>
    public void BlendGait(float toward) =>
        Animator.Set("IdleWalk", Maths.Mix(Animator.Get("IdleWalk"), toward, Clock.Delta * GaitRate));

    public void AnimEvent_OnCardGiven()
    {
        // Hiding the cards of all looks saves finding the one in use.
        foreach (var card in IdCards)
            card.Hide();
        PrisonerIdentityManager.Required.OnCardGiven();
    }

    private void AppointMesh()
    {
        var look = Chance.Pick(Prison.Pick(ManMeshes, FemaleMeshes).Children);
        look.Show();
        Animator = look.Get<Animator>();
    }
}
