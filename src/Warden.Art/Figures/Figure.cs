namespace Warden.Art;

/// <summary>A person: the look, the face, the bones and the grips of the node it is on.</summary>
public sealed class Figure : Component, IChoosable
{
    private const float ExpressionSpeed = 8;
    private const float BlinkEvery = 3.7f;
    private const float BlinkLength = 0.13f;

    private readonly Armature armature;
    private readonly SkinnedModel body;
    private readonly SkinnedModel hair;
    private Expression expression;
    private Acting acting;

    /// <summary>Runs apart from other figures' clocks, so that a crowd doesn't blink as one.</summary>
    private float? clock;

    private Figure(Node person, Look look)
    {
        Skin = person.Put(new Node(nameof(Skin)));
        var skeleton = Skeleton.Raise(person, look.Physique.Shoulders);
        armature = person.Add(new Armature(person, [.. skeleton, .. person.Add(new HalfJoints(skeleton)).Bones]));
        body = Skin.Add(new WornModel(armature, this, Wardrobe.BodyMaterial, Wardrobe.Body));
        hair = Skin.Add(new WornModel(armature, this, Wardrobe.HairMaterial, Wardrobe.Hair));
        Skin.Add(new FaceModel(armature, this, Wardrobe.FaceMaterial) { CastsShadow = false });
        LeftGrip = person.Find(nameof(LeftGrip));
        RightGrip = person.Find(nameof(RightGrip));
        Look = look;
    }

    /// <summary>Set it to change clothes or hair. The shoulders stay as wide as the first look's, so keep the physique.</summary>
    public Look Look
    {
        get;
        set
        {
            field = value;
            Wardrobe.Order(value, withPrint: Node?.IsActive == true);
            body.Texture = Wardrobe.Texture(value);
            hair.Color = value.HairColor;
        }
    }

    /// <summary>Readies a look that a figure is about to put on, so that changing into it doesn't hold up a frame.</summary>
    public static void Expect(Look look) => Wardrobe.Order(look, withPrint: true);

    public Mood Mood { get; set; }
    public bool IsTalking { get; set; }

    /// <summary>The first child, which carries all the models: hide it, tint them or move it to another layer.</summary>
    public Node Skin { get; }

    /// <summary>The joint at the base of the skull.</summary>
    public Node Head => this[Bone.Head];

    /// <summary>The middle of the palm. A handle put here lies along its z axis.</summary>
    public Node LeftGrip { get; }

    /// <inheritdoc cref="LeftGrip"/>
    public Node RightGrip { get; }

    /// <summary>A figure that is switched off holds its mood without blinking.</summary>
    internal Expression Expression =>
        IsRunning && clock is not null ? expression : Expression.Of(ShownMood, Look.Physique);

    private Mood ShownMood => acting.Mood ?? Mood;

    public Node this[Bone bone] => armature.Bones[(int)bone];

    /// <summary>A loose node with a figure on it, standing on y = 0 and facing +z.</summary>
    public static Node Of(Look look, Mood mood = Mood.Neutral)
    {
        var person = new Node("Person");
        return person.With(new Figure(person, look) { Mood = mood });
    }

    /// <summary>Adds the bones an x-ray shows, which move with the figure. Put them on the layer the x-ray sees.</summary>
    public Node AddXrayBones() =>
        Node.Put(
            new Node("XrayBones").With(
                new SkinnedModel(armature, Wardrobe.Bones(Look.Physique), XrayBones.Material) { CastsShadow = false }
            )
        );

    /// <summary>Adds a plainer copy of the body, in another material, which moves with the figure.</summary>
    public Node AddGhost(Material material) =>
        Node.Put(
            new Node("Ghost").With(
                new WornModel(armature, this, material, Wardrobe.Body)
                {
                    CastsShadow = false,
                    FarBelow = float.MaxValue,
                }
            )
        );

    void IChoosable.Choose(int choice) => acting = Acting.Of(choice);

    // A scene may keep several figures hidden and show only the one it picks, so a print is made once a figure is seen.
    protected override void OnCreate() => Wardrobe.Order(Look, withPrint: true);

    protected override void OnStart()
    {
        clock =
            Maths.Wrap(Vector3.Dot(Node.Position, new(7.3f, 3.1f, 5.7f)) + Look.Physique.Waist * 100, BlinkEvery - 1)
            + BlinkLength;
        expression = Expression.Of(ShownMood, Look.Physique);
    }

    protected override void OnUpdate()
    {
        float time = (clock += Clock.Delta)!.Value;
        var wanted = Expression.Of(ShownMood, Look.Physique);
        if (time % BlinkEvery < BlinkLength)
            wanted.Lids = 1;
        if (ShownMood == Mood.Nervous)
            wanted.Gaze = time % 1.3f < 0.65f ? 1 : -1;
        else if (time % 5.3f > 4.5f)
            wanted.Gaze = time % 10.6f < 5.3f ? 0.7f : -0.7f;
        if (IsTalking || acting.IsTalking)
            (wanted.MouthOpen, wanted.Teeth) = (0.42f + 0.26f * MathF.Sin(time * 19) + 0.14f * MathF.Sin(time * 7), 0);
        expression = expression.Towards(wanted, ExpressionSpeed * Clock.Delta);
    }
}
