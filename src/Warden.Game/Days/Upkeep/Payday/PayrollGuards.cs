/*
 * Describes the guards' looks and builds their models, each with an animator, a grip for the
 * envelope and eyes that follow a given node. The shared state machine blends standing into
 * walking and plays the taking of the envelope on top. Its event goes through GuardMesh and Guard
 * to PayManager, which puts the envelope into the hand.
 */
namespace Warden.Day10;

/// <summary>The guards who come to be paid. Each place in the queue has faces of its own, so no two look alike.</summary>
internal static class PayrollGuards
{
    private static readonly Pose Reaching = Pose
        .Stand.Lean(16)
        .Look(down: 20)
        .Feeling(Mood.Surprised)
        .Right(Arm.Reaching(0.1f, 0.95f, 0.58f).With(HandShape.Open));

    private static readonly Pose Flaunting = Pose
        .Stand.Lean(-4)
        .Look(down: -10, tilt: 8)
        .Feeling(Mood.Happy)
        .Right(Arm.Reaching(0.38f, 1.02f, 0.4f).Palm(new(-1, 0, 0)).With(HandShape.Grip));

    private static readonly StateMachine Moves = new StateMachine(
        Guard.IdleWalk,
        Motion.Mix(Guard.IdleWalk, Clips.HandsOnHips, Clips.Walk)
    )
        .Layer("Hands", Clip.None, mask: Clips.UpperBody)
        .Hold(
            "Take Money",
            new Choreography(Pose.Stand)
                .To(0.45f, Reaching)
                .Event(GuardMesh.TakeEvent)
                .To(0.4f, Flaunting, Ease.OutBack)
        );

    /// <summary>
    /// One entry for each place in the queue; Guard shows one of its looks at random. The list is
    /// built anew at each reading.
    /// </summary>
    public static Look[][] Queue =>
        [
            [
                Man(Physiques.Officer, skin: 1, Beard.Moustache, HairColors.Ginger),
                Woman(Physiques.Plump, skin: 4, HairColors.Black),
            ],
            [
                Man(Physiques.Lanky, skin: 3, Beard.Goatee, HairColors.Black),
                Woman(Physiques.Woman, skin: 0, HairColors.Blond),
            ],
            [
                Man(Physiques.Stocky, skin: 0, Beard.Full, HairColors.Grey),
                Woman(Physiques.Athletic, skin: 2, HairColors.Chestnut),
            ],
        ];

    public static Node Model(Look look, Node watched)
    {
        var person = Figure.Of(look, Mood.Happy);
        // Placed and turned within the right grip. The envelope is later put here without an
        // offset of its own, so this node alone decides how it is held.
        var hold = person.Get<Figure>().RightGrip.Put(new Node("Hold").At(0, 0.02f, 0.17f).Turned(20, 0, 180));
        return person
            .With(new GuardMesh { Animator = person.Add(new Animator(Moves)), EnvelopeHoldTransform = hold })
            .With(new Gaze { Target = watched });
    }

    private static Look Man(Physique build, int skin, Beard beard, Color hair) =>
        new(build with { Skin = Physiques.Skins[skin] }, Costumes.MaleGuard.ById[0])
        {
            Hair = Hairstyle.Cropped,
            Beard = beard,
            HairColor = hair,
        };

    private static Look Woman(Physique build, int skin, Color hair) =>
        new(build with { Skin = Physiques.Skins[skin] }, Costumes.FemaleGuard.ById[0])
        {
            Hair = Hairstyle.ShortTail,
            HairColor = hair,
        };
}
