namespace Warden;

/// <summary>A tray with a bowl and a glass, and the fluid poured into them.</summary>
/// <param name="solver">Its emitters are the soup's, then the drink's.</param>
public class Day4FoodPlate(FluidSolver solver, FluidSurface soup, FluidSurface drink) : Component
{
    public FluidSolver Solver => solver;
    public FluidEmitter SoupEmitter => solver.Emitters[0];
    public FluidEmitter DrinkEmitter => solver.Emitters[1];
    public FluidSurface SoupParticleRenderer => soup;
    public FluidSurface DrinkParticleRenderer => drink;

    /// <summary>Keeps the tray where it is in the world, whatever its bearer does.</summary>
    public void HoldStationary() => Run(Hold(Node.Position));

    public void KillHold() => StopRoutines();

    private Routine Hold(Vector3 platePosition)
    {
        while (true)
        {
            Node.Position = platePosition;
            yield return Wait.NextFrame;
        }
    }
}

public sealed class Day4_2FoodPlate(FluidSolver solver, FluidSurface soup, FluidSurface drink)
    : Day4FoodPlate(solver, soup, drink);

/// <summary>A prisoner in the canteen's queue.</summary>
public sealed class Day4_2Prisoner(Func<Gender, Node> model) : Day4Prisoner(model)
{
    public required Day4FoodPlate FoodPlate { get; init; }

    public void ShowFoodPlate() => FoodPlate.Node.Show();

    public void DestroyFoodPlate() => FoodPlate.Node.Hide();
}
