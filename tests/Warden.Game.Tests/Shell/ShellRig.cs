namespace Warden.Tests;

/// <summary>The real shell over a table of empty mechanics, played through its buttons.</summary>
public sealed class ShellRig : IDisposable
{
    public const string BuiltInDays = "0,1,4/2/4/3,0/";

    public static readonly GameOpenRemote[] Table =
    [
        new(GameNames.AcceptPrisoners, 0, () => new EmptyScene()),
        new(GameNames.ClothRequest, 1, () => new EmptyScene()),
        new(GameNames.Bath, 0, () => new EmptyScene()),
        new(GameNames.Food, 0, () => new EmptyScene()),
        new(GameNames.Fight, 0, null),
    ];

    private readonly LaunchOptions? options;
    private readonly IReadOnlyList<GameOpenRemote> table;
    private readonly string days;

    /// <param name="save">Stores what an earlier launch would have left.</param>
    /// <param name="table">The mechanic table, <see cref="Table"/> unless given, and <paramref name="days"/> its days.</param>
    public ShellRig(
        Action? save = null,
        LaunchOptions? options = null,
        string remoteUrl = "",
        IReadOnlyList<GameOpenRemote>? table = null,
        string days = BuiltInDays
    )
    {
        (this.options, this.table, this.days) = (options, table ?? Table, days);
        Box = new(options);
        BuildSettings.Current = new() { RemoteConfigUrl = remoteUrl };
        save?.Invoke();
        Scenes.Load(() => new FirstScene(this.table, days));
        Box.Step();
    }

    public static GameManager Game => GameManager.Required;
    public static HomePanel Home => UiManager.Required.Home;
    public static DayCompleteOverlay Overlay => UiManager.Required.SuccessOverlay;
    public static EmptyMechanic Playing => EmptyMechanic.Required;

    public Sandbox Box { get; }

    /// <summary>At the home panel of a day, with the prison already chosen.</summary>
    public static ShellRig AtHome(
        int day = 1,
        Action? save = null,
        LaunchOptions? options = null,
        IReadOnlyList<GameOpenRemote>? table = null,
        string days = BuiltInDays
    ) =>
        new ShellRig(
            () =>
            {
                Stored.Set(ShellKeys.IsStartCharacterSelectShown, "Yes");
                Stored.Set(ShellKeys.Level, day);
                save?.Invoke();
            },
            options,
            table: table,
            days: days
        ).ReachHome();

    /// <summary>
    /// Ends the launch between two frames, as a kill does: nothing more is saved and nothing lets go. The next launch
    /// takes over the world, so the killed rig must not be disposed.
    /// </summary>
    public ShellRig Killed() => new(options: options, table: table, days: days);

    public ShellRig ReachHome()
    {
        Until(() => CanPress(Home.TapToPlayButton));
        Box.Run(0.5f);
        return this;
    }

    /// <summary>Waits until a finger can reach the button, and taps it.</summary>
    public void Press(UiRect button)
    {
        Until(() => CanPress(button));
        Box.Tap(button.ScreenArea.Centre);
    }

    /// <summary>The button stands still on the screen, and a finger there would reach it.</summary>
    public static bool CanPress(UiRect button) =>
        IsStill(button)
        && Screen.Area.Contains(button.ScreenArea.Centre)
        && UiPointer.TargetAt(button.ScreenArea.Centre)?.Node == button;

    public void Choose(Gender prison)
    {
        Until(() => CharacterSelectManager.Exists);
        var choice = CharacterSelectManager.Required;
        Press((prison == Gender.Male ? choice.MaleButton : choice.FemaleButton).Rect);
    }

    public void Until(Func<bool> isMet)
    {
        for (int frames = 0; !isMet(); frames++)
        {
            Assert.True(frames < 600, "Ten seconds have passed in vain.");
            Box.Step();
        }
    }

    public void Dispose() => Box.Dispose();

    private static bool IsStill(Node? node) => node is null || !node.IsTweening && IsStill(node.Parent);

    public sealed class EmptyMechanic : Mechanic<EmptyMechanic>
    {
        public int Begins { get; private set; }
        public bool WasMidDay => BeganMidDay;

        public void End(float delay = 0) => Finish(delay);

        protected override void Begin() => Begins++;
    }

    private sealed class EmptyScene : MechanicScene
    {
        protected override void Build() => Add(new EmptyMechanic());
    }
}
