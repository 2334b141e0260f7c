namespace Warden;

/// <summary>The canteen of the combined scene: the bar fills, nothing is spelt out, and short measure is passed over.</summary>
public sealed class CombinedCanteen(CanteenStage stage) : Canteen(stage)
{
    protected override float SecondsToReadySoup => 0.5f;
    protected override float SecondsAfterBadDrink => 1;

    protected override Routine Approach()
    {
        var (body, counter) = (Prisoner.Node, Stage.PrisonerWaitingPosition);
        yield return PooledWaits.WaitRealtime(0.1f);
        body.LookAt(counter.Position);

        // The tray's offset as it will be once he has turned, or the pour would miss it.
        var toTray = counter.Rotation * Prisoner.FoodPlate.Node.LocalPosition;
        body.MoveTo(Stage.FoodPlateServingPosition.Position - toTray, 1).Linear();
        Prisoner.StartWalking();
        yield return PooledWaits.WaitRealtime(0.9f);
    }

    protected override Routine Depart()
    {
        yield return PooledWaits.WaitRealtime(1);
        WalkAway();
        yield return PooledWaits.WaitRealtime(1.8f);
        Prisoner.StopWalking();
        Prisoner.DestroyFoodPlate();
    }

    protected override void ShowPoured() => Stage.ProgressBarFilled.Fill = Maths.Clamp01(Ratio);

    protected override Routine CheckServings(Dish dish)
    {
        if (Ratio < Stage.ServingWhiteZone)
        {
            Haptics.Play(HapticType.Warning);
            yield break;
        }

        bool isRight = Judge(dish) == Verdict.Right;
        Sfx.Play(isRight ? Sounds.Right : Sounds.Wrong);
        if (!isRight)
            yield return PauseAfterBad(dish);
        GoOnFrom(dish);
    }
}
