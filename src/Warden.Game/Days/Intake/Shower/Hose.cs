namespace Warden.Day2Shower;

/// <summary>A hose that sprays while the screen is pressed. The whole screen is its joystick.</summary>
public sealed class Hose : Component
{
    /// <summary>The joystick's reading after a drag as long as the screen is high.</summary>
    public const float Sensitivity = 5;

    private const float VibrationInterval = 0.2f;
    private const int MostParticles = 50;

    private static float hapticTimer;

    private Vector2? touchDownPosition;
    private Vector3 startPos;

    static Hose() => Statics.ResetAtLaunch(() => hapticTimer = 0);

    /// <summary>Raised with whatever a drop from any hose has hit.</summary>
    public static Signal<Node> OnParticleHitSomething { get; } = new();

    /// <summary>The nozzle.</summary>
    public required Node HoseTransform { get; init; }
    public required Particles ParticleSys { get; init; }

    /// <summary>Thrown up where the spray lands.</summary>
    public required Particles Spatter { get; init; }
    public required float SoundPitch { get; init; }
    public float MinAngle { get; init; } = -20;
    public float MaxAngle { get; init; } = 16;
    public Vector2 JoyStick { get; private set; }

    public void ShowHose()
    {
        Node.Show();
        Run(Appear());
    }

    public void HideHose() => Node.Hide();

    protected override void OnCreate()
    {
        startPos = Node.LocalPosition;
        ParticleSys.Cap = MostParticles;
        ParticleSys.Node.Add(new Impacts(Spatter));
    }

    protected override void OnUpdate()
    {
        if (Pointer.Held)
            Spray();
        else if (touchDownPosition is not null)
            ShutOff();

        HoseTransform.LocalAngles = new(Math.Clamp(JoyStick.Y * -20, MinAngle, MaxAngle), JoyStick.X * 2 + 180, 0);
        HoseTransform.LocalPosition = new(JoyStick.X * -0.25f, JoyStick.Y * 0.2f + 0.675f, 1.707f);
    }

    protected override void OnDisable() => ShutOff();

    private void Spray()
    {
        ParticleSys.Play();
        Sfx.Loop(Sounds.Water, pitch: SoundPitch);
        if (touchDownPosition is not { } origin)
        {
            touchDownPosition = Pointer.Position;
            return;
        }

        JoyStick = (Pointer.Position - origin) * Sensitivity / Screen.Height;
        if ((hapticTimer += Clock.Delta) > VibrationInterval)
        {
            hapticTimer = 0;
            Haptics.Play(HapticType.LightImpact);
        }
    }

    private void ShutOff()
    {
        ParticleSys.Stop();
        Sfx.Stop(Sounds.Water);
        (JoyStick, touchDownPosition) = (Vector2.Zero, null);
    }

    private Routine Appear()
    {
        Node.KillTweens();
        Node.At(0, 0.12f, startPos.Z).Turned(180);
        yield return Node.MoveLocalYTo(0.9f, 0.375f).Linear();
        Node.MoveLocalTo(startPos, 0.25f).Linear();
    }

    /// <summary>Hits are told to the spray's own node, which is the nozzle's and not the hose's.</summary>
    private sealed class Impacts(Particles spatter) : Component
    {
        protected override void OnParticleHit(Hit hit)
        {
            spatter.Node.Position = hit.Point;
            spatter.Emit(1);
            OnParticleHitSomething.Raise(hit.Node);
        }
    }
}
