/*
 * Builds the repair's set and gathers everything its steps need into one Repair object. The set
 * joins the control room, the distant cells and a corridor, with one camera that is given
 * viewpoints to move between. What the player handles hangs from the "Wall" node at Mount: the
 * broken camera and its spare, the hand with the screwdriver, the cables and the sockets. Still
 * parts of the corridor are built separately and merged, so both groups take their heights from
 * the same constants. Several parts are found again by node name, so those names must agree.
 */
namespace Warden.Day8;

/// <summary>The repair's set. The wall camera hangs in a corridor behind the control room.</summary>
public sealed partial class CamerasScene
{
    /// <summary>
    /// Bolts and touch areas share one layer and sockets have another, so a ray cast with one mask
    /// does not hit what belongs to the other.
    /// </summary>
    private const int TouchLayer = 8;
    private const int SocketLayer = 9;
    /// <summary>
    /// Heights from Mount, which is 3 metres up: the junction box is at 2.26 and the duct at 1.38.
    /// </summary>
    private const float JunctionHeight = -0.74f;
    private const float DuctHeight = -1.62f;

    private static readonly Vector3 Mount = new(0, 3, 6.5f);
    /// <summary>
    /// No plug starts beneath its own socket: from left to right the pairs are blue over red,
    /// yellow over blue and red over yellow.
    /// </summary>
    private static readonly CableColor[] SocketOrder = [CableColor.Blue, CableColor.Yellow, CableColor.Red];
    private static readonly CableColor[] PlugOrder = [CableColor.Red, CableColor.Blue, CableColor.Yellow];

    /// <summary>
    /// "Rotate Direction" blends between the two opposite twists, and "Rotate Speed" sets how fast
    /// they run. Hand starts that speed at 0, so the hand is still at first.
    /// </summary>
    private static readonly StateMachine HandMoves = new(
        "Turn",
        Motion.Mix("Rotate Direction", Twisting(-24), Twisting(24)),
        speedFrom: "Rotate Speed"
    );

    /// <summary>
    /// Turns out over 0.23 seconds and back in the remaining 0.10 or so. "Twist" has to be the name
    /// of the node in Hand that carries the screwdriver and the arm.
    /// </summary>
    private static Clip Twisting(float degrees) =>
        new Clip(1 / 3f).Turn("Twist", (0, 0, 0, 0), (0.23f, 0, 0, degrees), (1 / 3f, 0, 0, 0)).Looped();

    private Repair Repair(Node unscrewPage, Node plugPage)
    {
        // Shadows cover the front of the control room and the corridor up to its back wall at z =
        // 6.5. The cells, at x = 40, lie outside.
        Lighting = new() { ShadowArea = new(new(-2.2f, -0.1f, -0.6f), new(2.2f, 4.2f, 6.7f)) };
        var set = new Node("Repair").Holding(ControlRoom(), Cells(), Corridor());
        var wall = set.Put(new Node("Wall").At(Mount));
        // An empty node that carries nothing but a place and a direction for the camera to take
        // up.
        Node View(Vector3 from, Vector3 at) => set.Put(new Node("Viewpoint").At(from).Facing(at));

        var start = View(new(0.7f, 2, -3.6f), new(0, 1.75f, 2));
        var eye = set.Put(new Node("Camera")).Add(new Camera { FieldOfView = FieldOfView, Far = 20 });
        eye.Node.SnapTo(start);

        var film = new RenderTexture(432, 324);
        // About 0.08 larger than the screen on each side, so that a tap just beside the picture
        // still counts.
        var monitor = set.Put(new Node("Monitor").At(ScreenPlace).With(new BoxCollider(1.6f, 1.25f, 0.1f)));
        monitor.Add(new MonitorCollider());
        var tip = Page("TAP THE BROKEN SCREEN")
            .Holding(Widgets.Hand(Gesture.Tap(ScreenPlace + new Vector3(0.3f, -0.25f, 0))));

        // Both cameras hang in the same place, so only one is shown at first.
        var broken = wall.Put(WallCamera(isBroken: true));
        var spare = wall.Put(WallCamera(isBroken: false).Hidden());
        var hand = wall.Put(Hand(eye.Node).At(0.12f, -0.2f, -0.1f));
        var (cables, sockets) = (wall.Put(Cables()), wall.Put(Sockets()));

        // The tool is drawn away from the pointer by MouseAdditionalPosition, so the hint takes
        // that off again to show where the finger goes, not where the tip is.
        Spot Below(Node node) => ((Spot)node).Shifted(-CameraControlManager.MouseAdditionalPosition);
        var toBolt = Gesture.Drag(Below(hand), Below(broken.GetBelow<Bolt>().Node));
        var firstPlug = cables.GetBelow<JackCable>();
        // Found by name: Sockets names each node after its colour, and this text must come out the
        // same.
        var toSocket = Gesture.Drag(firstPlug.Node, sockets.Find($"{firstPlug.CableColor}"));

        return new()
        {
            RepairSystem = set,
            Camera = eye,
            MonitorCameraStartTransform = start,
            MonitorCameraFinishTransform = View(new(0, 2, -2), new(0, 1.85f, 2)),
            MonitorScreenRoom = set.Put(
                Screen(film, Stamp("CAM 3: CELLS", 44, Palette.Navy).At(-0.36f, 0.44f, -0.01f))
            ),
            MonitorScreenNoise = set.Put(
                Screen(CameraProps.Snow, Stamp("NO SIGNAL", 90, Palette.Bad).At(0, 0, -0.01f))
                    .With(new ScreenNoise())
                    .Hidden()
            ),
            RenderPrisonersCamera = set.Put(FilmingCamera(film)),
            Prisoners = set.Put(Prisoners()),
            Watchman = Watchman(set),
            TipObject = tip,
            RemoveCameraStartTransform = View(Mount + new Vector3(0.5f, -1, -3.8f), Mount + Vector3.Down * 0.6f),
            RemoveCameraFinishTransform = View(Mount + new Vector3(0, 0, -1.8f), Mount),
            PointLight = wall.Put(
                new Node("Light").At(0.5f, 0.5f, -1.2f).With(new Lamp { Intensity = 0.12f, Range = 3 }).Hidden()
            ),
            HandTransform = hand,
            HandAnimator = hand.Get<Animator>(),
            DragHint = unscrewPage.Put(Widgets.Hand(toBolt).Hidden()),
            CctvBroken = broken,
            CctvNew = spare,
            CCTVBrokenTouchArea = wall.Put(TouchPlane(-0.09f)),
            CCTVNewTouchArea = wall.Put(TouchPlane(-0.09f)),
            TouchLayers = LayerMask.Of(TouchLayer),
            ConnectCableCameraPosition = View(Mount + new Vector3(0, -0.47f, -2.8f), Mount + Vector3.Down * 0.47f),
            Cables = cables,
            CablesTouchArea = wall.Put(TouchPlane(-0.18f).Tagged(CameraControlManager.InteractableTag)),
            PlugHint = plugPage.Put(Widgets.Hand(toSocket)),
            SocketLayers = LayerMask.Of(SocketLayer),
            NewCCTVTransform = spare.Find("Turning part"),
            CameraLightMesh = spare.Find(nameof(CameraProps.Light)).Get<Model>(),
            CameraLightMat = Material.Unlit with { Color = new(0.3f, 1, 0.35f) },
            NiceJobText = Praise("NICE JOB!").Node.At(0, 60),
        };
    }

    /// <summary>
    /// Card, lettering and size in the world all grow with size. A size of 44 gives a card 352 wide
    /// and 0.594 in the world; 90 gives 720 and 1.215, still narrower than the screen's 1.44.
    /// </summary>
    private static Node Stamp(string words, float size, Color color) =>
        Widgets
            .Card(size * 8, size * 1.9f, color, 20)
            .Holding(UiRect.Of(words, Lettering.Title(size)).At(0, 6))
            .InWorld(size * 0.0135f);

    /// <summary>
    /// The room is 4.2 deep, so setting it back 2.1 from Mount.Z brings its back wall exactly to
    /// Mount. Things on that wall are measured from the floor, hence the added Mount.Y.
    /// </summary>
    private static Node Corridor()
    {
        var room = new Room(5, 4.2f, 4.6f, Palette.Teal, wall: CameraProps.BlockWall);
        room.BackWall.Holding(
            CameraProps.BareMount().At(0, Mount.Y),
            CameraProps.JunctionBox(SocketOrder).At(0, Mount.Y + JunctionHeight),
            CameraProps.Duct().At(0, Mount.Y + DuctHeight),
            Props.Pipe(5, Palette.Bad).At(0, 3.78f),
            Props.Poster(Prints.Smile).At(-0.79f, 2.98f).Scaled(0.52f),
            Props.Vent().At(0.81f, 3.2f).Scaled(0.55f),
            Props.Sign("BLOCK C", Palette.Navy, 0.34f, 0.13f).At(0.81f, 2.85f),
            Props.Extinguisher().At(0.8f, 1.95f),
            Props.Bench().At(0, 0, -0.3f),
            Props.Plant().At(-1.4f, 0, -0.5f)
        );
        return room.At(0, 0, Mount.Z - 2.1f).Merged();
    }

    /// <summary>
    /// The box is 0.02 thick and centred 0.01 behind z, so its front face lies exactly at z. It
    /// reaches from 2.5 below Mount to 1.5 above. For the cables z is -0.18, just in front of the
    /// plugs' colliders, which end at -0.17.
    /// </summary>
    private static Node TouchPlane(float z) =>
        new Node("Touch area")
            .At(0, -0.5f, z + 0.01f)
            .With(new BoxCollider(3, 4, 0.02f) { IsTrigger = true })
            .OnLayer(TouchLayer);

    private static Node WallCamera(bool isBroken)
    {
        var light = CameraProps.Light().At(CameraProps.LightPlace);
        // "with" makes a copy, so the shared Lit material keeps its own colour.
        light.Get<Model>().Material = Material.Lit with { Color = Palette.Bad.Darker(0.45f) };
        // The broken head hangs askew, tilted sideways as well as pitched; the new one is only
        // pitched.
        var head = CameraProps.Head(isBroken).Turned(isBroken ? -12 : -8, 0, isBroken ? 12 : 0);
        head.Put(light);
        if (isBroken)
            head.Put(Effects.Smoke(Palette.Steel).At(0, 0.25f, 0.05f).Scaled(0.14f).Playing());

        var (x, y) = (CameraProps.BoltCorner.X, CameraProps.BoltCorner.Y);
        // "Joint" holds the fixed turn of 18 degrees, so "Turning part" inside it starts from no
        // rotation and can be turned by itself. The broken camera's bolts start tight and the new
        // one's loose, which is why isBroken is passed on as isTight.
        return CameraProps
            .Plate(isBroken)
            .Holding(
                new Node("Joint").At(0, -0.07f, -0.22f).Turned(18).Holding(new Node("Turning part").Holding(head)),
                Bolt(-x, y, isBroken),
                Bolt(x, y, isBroken),
                Bolt(x, -y, isBroken),
                Bolt(-x, -y, isBroken)
            );
    }

    private static Node Bolt(float x, float y, bool isTight)
    {
        // The hole stays where it is while the bolt moves in it. The sparkle hangs on the hole and
        // so keeps its place, while the glow hangs on the bolt and goes with it.
        var hole = new Node("Hole").At(x, y, -0.085f);
        var bolt = hole.Put(CameraProps.Bolt().At(0, 0, isTight ? Day8.Bolt.Thread : 0));
        bolt.Tagged(CameraControlManager.InteractableTag).With(new SphereCollider(0.09f) { IsTrigger = true });
        bolt.Add(
            new Bolt
            {
                GlowMesh = bolt.Put(CameraProps.Halo(Palette.Hazard).With(Throbbing(0.085f))),
                Particle = hole.Put(Effects.Sparkle().Scaled(0.2f).Playing().Hidden()),
            }
        );
        // Set last, when the bolt and its collider are already in the hole.
        return hole.OnLayer(TouchLayer);
    }

    /// <summary>The fist hangs about as far below the tip as the pointer does, so it feels held there.</summary>
    private static Node Hand(Node eye)
    {
        var arm = WardenArm.Right(HandShape.Grip).Scaled(1.3f);
        var rig = arm.Get<WardenArm>();
        // Has to come before the two lines that place the arm, since they work back from the
        // wrist's rotation.
        rig.Wrist.Turned(38);
        var grip = Quaternion.Looking(new(-1, 0, 0), Vector3.Down);
        // Undoing the wrist's own rotation first leaves the fist, not the arm, pointing along
        // grip.
        arm.LocalRotation = grip * rig.Wrist.LocalRotation.Inverted;
        // Solves for the arm's place that brings the grip point to 0.29 behind the tool's origin,
        // on the screwdriver. The arm's scale of 1.3 counts here, so it must be set already.
        arm.LocalPosition = new Vector3(0, 0, -0.29f) - grip * rig.Grip.LocalPosition * arm.Scale;

        var tool = new Node("Tool")
            .Turned(-48, -14, 0)
            .Holding(new Node("Twist").Holding(CameraProps.Screwdriver(), arm));
        var hand = new Node("Hand");

        // Drawn nearer the eye and smaller to match, it looks the same but never sinks into the camera it passes over.
        const float Nearer = 0.36f;
        // At 64 percent of the distance and 64 percent of the size, the tool covers the same part
        // of the view. The place is worked out anew each frame from where hand and eye then are;
        // the hand node itself is not moved, so its position can still be used as the true one.
        hand.Put(tool.Scaled(1 - Nearer))
            .Add(new EveryFrame((node, _) => node.Position = hand.Position.Mix(eye.Position, Nearer)));
        hand.Add(new Animator(HandMoves)).Set("Rotate Speed", 0f);
        return hand;
    }

    private static Node Cables()
    {
        var cables = new Node("Cables").At(0, DuctHeight, -0.09f);
        foreach (var (i, color) in PlugOrder.Index())
        {
            // Indices 0, 1 and 2 become -1, 0 and 1 gaps from the middle, the same columns as the
            // sockets.
            float x = (i - 1) * CameraProps.SocketGap;
            // Measured within "Cables". The plug keeps it as StartPos and returns there when put
            // back.
            var rest = new Vector3(x * 1.1f + 0.03f, 0.33f, -0.04f);
            var plug = cables.Put(CameraProps.Plug(color).At(rest).With(new BoxCollider(0.28f, 0.4f, 0.08f)));
            plug.Add(new JackCable { CableColor = color, StartPos = rest });
            // The lead ends at a node fixed below the plug, so it follows wherever the plug is
            // dragged.
            var lead = new Cable(plug.Put(new Node().At(0, -0.14f)), 0.02f, CameraProps.ColorOf(color));

            // Each leaves the duct at a depth of its own, so that they cross without merging.
            cables.Put(new Node("Lead").At(x, 0, 0.03f * (i - 1)).With(lead));
        }
        return cables;
    }

    private static Node Sockets() =>
        new Node("Sockets")
            .At(0, JunctionHeight, -0.07f)
            .Holding(
                SocketOrder.Select(
                    (color, i) =>
                    {
                        // The name is what the plug hint looks up, so it must stay the bare
                        // colour.
                        var socket = new Node($"{color}").At((i - 1) * CameraProps.SocketGap, -0.1f);
                        socket.Add(new BoxCollider(0.26f, 0.46f, 0.14f) { IsTrigger = true });
                        // A placed plug snaps to a point 0.19 below the socket's middle, so that
                        // its body hangs beneath the opening.
                        socket.Add(
                            new JackSocket { CableColor = color, PlaceTransform = socket.Put(new Node().At(0, -0.19f)) }
                        );
                        return socket.Tagged(CameraControlManager.SocketTag).OnLayer(SocketLayer);
                    }
                )
            );
}
