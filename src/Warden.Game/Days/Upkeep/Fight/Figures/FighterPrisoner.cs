/*
 * Drives one prisoner through the brawl, from fighting to running away to gone. While IsFighting
 * is set, each update finds an enemy, walks to him and strikes, and the time spent striking moves
 * the whole fight on through the manager. Health below zero turns the fighter into a runaway, who
 * is counted once at the exit and then stops. Apart from this, he can flash in a colour to show
 * whether the player picked the right man.
 */
namespace Warden.Day6;

/// <summary>A prisoner who joins the brawl and, once beaten, runs for the exit.</summary>
public sealed class FighterPrisoner : Prisoner
{
    /// <summary>The attack that the quarrel begins with.</summary>
    public const int Haymaker = 3;

    private const int AttackTypes = 8;
    private const float WornOut = -1000;
    private const float FlashTime = 0.1f;

    private SkinnedMesh[] skinnedMeshRenderers = [];
    private float health = 100;

    /// <summary>Seconds spent next to an enemy, over the whole fight.</summary>
    private float attackTimer;
    private bool completed;

    public required Material WrongSelectionMaterial { get; init; }
    public required Material CorrectSelectionMaterial { get; init; }
    public FighterPrisoner? Enemy { get; set; }
    public bool IsFighting { get; set; }
    public bool IsRunningAway { get; private set; }

    public override FighterPrisoner? Opponent => Enemy;

    /// <summary>
    /// Only lowers the number. Fight checks it, so the damage takes effect in the victim's next
    /// update as a fighter.
    /// </summary>
    public void GiveDamage(float damage) => health -= damage;

    public void SetAttackType(int attackType) => Animator.Set("Attack Type", attackType);

    public void WrongSelectionEffect() => Run(Flash(WrongSelectionMaterial));

    public void CorrectSelectionEffect() => Run(Flash(CorrectSelectionMaterial));

    public Node GetHeadTransform() => Animator.Node.Get<Figure>().Head;

    public void UpdateSkinnedMeshes() => RunAsync(RememberMaterials());

    protected override void OnEnable() => Listen(ShopManager.OnCharacterSelected, UpdateSkinnedMeshes);

    protected override void OnStart()
    {
        // Comes first because it puts in the model and sets Animator, which SetAttackType uses.
        base.OnStart();
        SetAttackType(Chance.Index(AttackTypes));
        UpdateSkinnedMeshes();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Pressed(ConsoleKey.G))
            WrongSelectionEffect();
        if (completed)
            return;

        EaseState();
        if (IsFighting)
            Fight();
        else if (IsRunningAway)
            RunAway();
    }

    private void Fight()
    {
        if (Enemy is null or { IsRunningAway: true })
            FindEnemy();

        if (Enemy is null)
            Stand();
        else if (Reaches(Enemy.Node))
            Attack(Enemy);
        else
            RunTo(Enemy.Node);

        // Exactly 0 still fights on. Both flags change together, so the next update goes to
        // RunAway.
        if (health < 0)
            (IsFighting, IsRunningAway) = (false, true);
    }

    /// <summary>The last of the others who fight. If there is none, the old enemy stays.</summary>
    private void FindEnemy()
    {
        foreach (var fighter in FightManager.FighterPrisoners)
            if (fighter.IsFighting && fighter != this)
                Enemy = fighter;
    }

    private void Attack(FighterPrisoner enemy)
    {
        attackTimer += Clock.Delta;
        // These steps pile up as the timer grows, and each repeats on every later strike. After 1
        // second the enemy fights back, after 2 the manager is told that the fight has started,
        // and after 3 both men are worn out.
        if (attackTimer > 1)
        {
            enemy.IsFighting = true;
            FightManager.OnFighterPrisonerAttacked();
        }
        if (attackTimer > 2)
            FightManager.StartState_FightStarted();
        // Far below zero, so this fighter flees at the check that ends this same Fight call, and
        // the enemy at his own.
        if (attackTimer > 3)
            health = enemy.health = WornOut;
        StrikeAt(enemy.Node);
    }

    private void RunAway()
    {
        RunTo(FightManager.ExitTransform);
        if (!Reaches(FightManager.ExitTransform))
            return;
        // Setting completed makes OnUpdate return early from now on, so he is counted only once.
        FightManager.TotalSuppressedPrisonerCount++;
        completed = true;
        Leave();
    }

    private void RunTo(Node place)
    {
        Animator.Set("Run Type", 1);
        GoTo(place);
    }

    /// <summary>Waits until the costume is surely on.</summary>
    private Routine RememberMaterials()
    {
        // Until this wait is over the list is empty on the first run, and a flash would change
        // nothing.
        yield return PooledWaits.WaitRealtime(0.2f);
        skinnedMeshRenderers = [.. Node.AllBelow<SkinnedModel>().Select(skin => new SkinnedMesh(skin, skin.Material))];
    }

    private Routine Flash(Material material)
    {
        // Three rounds of 0.1 seconds on and 0.1 off, 0.6 in all, ending on the remembered
        // materials.
        for (int flash = 0; flash < 3; flash++)
        {
            foreach (var mesh in skinnedMeshRenderers)
                mesh.AppointMaterial(material);
            yield return PooledWaits.Wait(FlashTime);
            foreach (var mesh in skinnedMeshRenderers)
                mesh.ResetMaterials();
            yield return PooledWaits.Wait(FlashTime);
        }
    }

    private sealed record SkinnedMesh(Model Renderer, Material Own)
    {
        // Without the glow, green on an orange jumpsuit would come out brown.
        public void AppointMaterial(Material material) =>
            (Renderer.Material, Renderer.Glow) = (material, material.Color * 0.4f);

        public void ResetMaterials() => (Renderer.Material, Renderer.Glow) = (Own, Color.Black);
    }
}
