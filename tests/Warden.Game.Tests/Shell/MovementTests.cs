/*
 * Tests joystick walking, its marker on the ground, physics bodies and a follower, all in a bare
 * Sandbox. Tilt puts a finger down and drags it; the components turn that into movement as frames
 * pass, and the tests compare positions. Two ways of walking are covered: CharacterMovement with
 * its adapters, fed by a JoystickManager, and the self-contained JoystickCharacter, which moves
 * only after ActivateControls. The finger stays down after Tilt, so a test that needs a stop must
 * lift it.
 */
using static Warden.Mover;

namespace Warden.Tests;

public sealed class MovementTests : IDisposable
{
    /// <summary>
    /// Shared by the cases as a definition only; the Animator made in the test holds the current
    /// state. The clips are empty because just the state names and parameters are read.
    /// </summary>
    private static readonly StateMachine Gaits = new StateMachine("Idle", Clip.None)
        .Hold("Stop", Clip.None)
        .Hold("Walk", Clip.None)
        .Hold("Run", Clip.None)
        .Parameter("WalkSpeed")
        .Parameter("RunSpeed");

    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Speed is ten times the tilt and is capped at 10, so a tilt of 2 gives no more than a tilt of
    /// 1. At 0.04 the tilt is too slight to count, and the hero neither moves nor turns.
    /// </summary>
    [Theory]
    [InlineData(0.04f, 0, "Stop")]
    [InlineData(0.5f, 5, "Walk")]
    [InlineData(0.8f, 8, "Run")]
    [InlineData(2, 10, "Run")]
    public void TheJoystickMovesTurnsAndAnimatesByItsTilt(float tilt, float speed, string gait)
    {
        game.Add(new JoystickManager());
        var (hero, marker) = (new Node(), Scenes.Spawn(new Node()));
        var animator = hero.Add(new Animator(Gaits));
        var movement = hero.Add(new CharacterMovement { Rotation = RotationType.Instant });
        hero.Add(new CharacterMovementJoystickAdapter());
        hero.Add(new CharacterMovementAnimatorHandler { MyAnimator = animator });
        hero.Add(
            new CharacterMovementIndicator
            {
                Indicator = new() { IndicatorVisuals = marker },
                OwnerCharacterMovement = movement,
            }
        );
        Scenes.Spawn(hero);

        Tilt(tilt);
        Near.Equal(hero.Position + Vector3.Right * speed * 10, marker.Position, within: 0.01f);
        // The drag in Tilt has already moved the hero for one frame. With 59 more that makes 60
        // frames, or one second, so the distance walked equals the speed.
        game.Step(59);
        Near.Equal(Vector3.Right * speed, hero.Position);
        Near.Equal(speed > 0 ? Vector3.Right : Vector3.Forward, hero.Forward);
        Assert.Equal((gait, speed > 0), (animator.State, marker.IsShown));
        Assert.Equal(speed, animator.Get("RunSpeed"), 0.01f);

        game.Touch(Pointer.Position, down: false);
        Assert.Equal(("Stop", false), (animator.State, marker.IsShown));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABodyIsMovedInPhysicsStepsAndStoppedByWalls(bool isKit)
    {
        // One physics step per frame keeps the distance covered in step with the frames run.
        Clock.PhysicsStep = Sandbox.FrameTime;
        Scenes.Spawn(new Node().At(2, 0).With(new BoxCollider(1, 5, 5)));
        var hero = new Node().With(new SphereCollider(0.5f));
        var body = hero.Add(new Body { HasGravity = false, Damping = 20 });
        if (isKit)
            hero.With(new JoystickManager())
                .With(new CharacterMovement { MyRigidBody = body, MaxSpeed = 1 })
                .With(new CharacterMovementJoystickAdapter());
        else
            hero.Add(new JoystickCharacter { Character = hero, MaxSpeed = 1 });
        // Only the JoystickCharacter needs activating; in the kit case TryGet finds none and the
        // call is skipped.
        Scenes.Spawn(hero).TryGet<JoystickCharacter>()?.ActivateControls();

        Tilt(1);
        game.Run(0.5f);
        Assert.Equal(0.5f, hero.Position.X, 0.05f);
        game.Run(2);
        // The wall is centred at 2 and 1 wide, so its near face is at 1.5, and a ball of radius
        // 0.5 stops with its centre at 1. Unhindered it would have reached 2.5.
        Assert.Equal(1, hero.Position.X, 0.15f);
    }

    /// <summary>
    /// Being enabled and being activated are separate: the first lets the ring show, provided there
    /// is a canvas, and the second lets the character and its marker move.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAnActivatedCharacterMovesThoughAnEnabledOneShowsItsJoystick(bool hasCanvas)
    {
        var (hero, marker, canvas) = (Scenes.Spawn(new Node()), Scenes.Spawn(new Node()), Scenes.Spawn(new Canvas()));
        var ring = canvas.Put(new UiRect(300, 300).Hidden());
        var joystick = game.Add(
            new JoystickCharacter
            {
                Character = hero,
                Indicator = new() { IndicatorVisuals = marker },
                JoystickCanvas = hasCanvas ? canvas : null,
                JoystickBaseTransform = ring,
                JoystickHandleTransform = ring.Put(new UiRect(100, 100)),
            }
        );
        void StaysPut(string when)
        {
            Assert.True(hero.Position == Vector3.Zero, when);
            Assert.Equal((MovementState.Stopped, false), (joystick.CurrentMovementState, marker.IsShown));
        }

        Tilt(1);
        game.Step(10);
        StaysPut("before it is activated");
        Assert.Equal((true, hasCanvas), (joystick.IsEnabled, ring.IsShown));

        game.Touch(Pointer.Position, down: false);
        joystick.ActivateControls();
        game.Step();
        StaysPut("with the finger lifted");

        Tilt(1);
        game.Step(59);
        Near.Equal(Vector3.Right * 10, hero.Position);
        Assert.True(marker.IsShown);

        joystick.DeactivateControls();
        // Checked without a step in between, so deactivating must hide both at once.
        Assert.Equal((false, false), (marker.IsShown, ring.IsShown));
        game.Touch(Pointer.Position, down: false);
        joystick.IsEnabled = true;
        Tilt(1);
        game.Step(10);
        Near.Equal(Vector3.Right * 10, hero.Position);
        Assert.Equal((false, hasCanvas), (marker.IsShown, ring.IsShown));
    }

    [Fact]
    public void ABodySwitchedOffBeforeItsPhysicsStepTookTheInputStaysPutWhenSwitchedOnAgain()
    {
        Clock.PhysicsStep = Sandbox.FrameTime;
        var hero = new Node().With(new SphereCollider(0.5f));
        hero.Add(new Body { HasGravity = false, Damping = 20 });
        var joystick = hero.Add(new JoystickCharacter { Character = hero, MaxSpeed = 1 });
        Scenes.Spawn(hero);
        joystick.ActivateControls();
        Tilt(1);
        game.Run(0.5f);

        // The update has just taken an input that only the next frame's physics step would spend.
        joystick.DeactivateControls();
        var stop = hero.Position;
        // Makes sure the body was really moving; otherwise the final comparison would hold for a
        // joystick that did nothing.
        Assert.True(stop.X > 0.4f);
        game.Step(10);
        joystick.ActivateControls();
        // A single frame is too short for the new input to reach a physics step, so any movement
        // here could only come from input left over from before.
        game.Step();
        Assert.Equal(stop, hero.Position);
    }

    [Fact]
    public void TheMarkerJumpsAheadEasesAfterATurnAndJumpsAgainAfterAStop()
    {
        var marker = Scenes.Spawn(new Node());
        var indicator = new Indicator
        {
            IndicatorVisuals = marker,
            OffsetY = 0.5f,
            DistanceMultiplier = 1,
        };
        var walker = Scenes.Spawn(new Node());
        game.Add(new JoystickCharacter { Character = walker, Indicator = indicator }).ActivateControls();

        Tilt(1);
        Near.Equal(new(10, 0.5f, 0), marker.Position);

        // Moves the finger two fifths of the width to the left, from full tilt right to full tilt
        // left.
        game.Touch(Pointer.Position - new Vector2(2 * Screen.Width / 5, 0), down: true);
        float stepped = 10 * Sandbox.FrameTime;
        // The new goal is 10 to the left of a walker that has gone one frame, about -9.83. The
        // marker covers a twentieth of the way from 10, which brings it to about 9.01.
        Near.Equal(new(Maths.Mix(10, stepped - 10, 3 * Sandbox.FrameTime), 0.5f, 0), marker.Position);

        game.Touch(Pointer.Position, down: false);
        Assert.False(marker.IsShown);
        var stop = walker.Position;
        Tilt(1);
        Near.Equal(stop + new Vector3(10, 0.5f, 0), marker.Position);
    }

    /// <summary>
    /// The larger distance decides when to set off and the smaller when to stop. At 4 the target is
    /// within 5, so nothing happens; at 6 the follower leaves and halts about 1 short, near 5.
    /// </summary>
    [Fact]
    public void AFollowerSetsOffLateAndStopsClose()
    {
        var target = Scenes.Spawn(new Node().At(0, 0, 4));
        var follower = game.Add(new CharacterMovement()).Node;
        follower.Add(
            new TestAI
            {
                FollowTransform = target,
                MinDistanceMoving = 1,
                MinDistanceStopped = 5,
            }
        );
        game.Run(1);
        Assert.Equal(Vector3.Zero, follower.Position);

        target.At(0, 0, 6);
        game.Run(1);
        Assert.Equal(5, follower.Position.Z, 0.4f);
    }

    [Fact]
    public void OfTwoJoysticksTheFirstManagerButTheLastCharacterCounts()
    {
        var first = game.Add(new JoystickManager());
        game.Add(new JoystickManager());
        game.Add(new JoystickCharacter { Character = first.Node });
        var last = game.Add(new JoystickCharacter { Character = first.Node });

        Assert.Equal((first, last), (JoystickManager.I, JoystickCharacter.I));
        // There is one surplus manager and one surplus character, and the same message is expected
        // twice.
        Assert.Equal(2, game.Logged.Count(line => line == JoystickManager.SecondJoystick));
    }

    private void Tilt(float right)
    {
        // The first touch sets the point the tilt is measured from. A fifth of the screen width
        // from there is a full tilt of 1.
        game.Touch(new(100, 500), down: true);
        game.Touch(new(100 + right * Screen.Width / 5, 500), down: true);
    }
}
