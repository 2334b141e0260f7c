namespace Warden;

/// <summary>
/// Lays its rectangle's children side by side, a screen apart, and turns them by a drag. The arrows serve the first two
/// pages.
/// </summary>
public sealed class PageSwiper : TouchArea
{
    private const float TurnTime = 0.2f;

    private float firstPageX;

    /// <summary>The share of the screen's width that a drag must cover to turn the page.</summary>
    public required float PercentThreshold { get; init; }
    public required int TotalPages { get; init; }
    public required Button PageSwipeLeftButton { get; init; }
    public required Button PageSwipeRightButton { get; init; }

    /// <summary>Counted from 1.</summary>
    public int CurrentPage { get; private set; } = 1;

    private float RestingX => firstPageX - (CurrentPage - 1) * Screen.Width;

    public void PageSwipeButtonAction(bool isLeft) =>
        TurnTo(
            CurrentPage > 2 ? CurrentPage
            : isLeft ? 1
            : 2
        );

    public void CheckPageSwipeButtons()
    {
        PageSwipeLeftButton.AcceptsPresses = CurrentPage > 1;
        PageSwipeRightButton.AcceptsPresses = CurrentPage == 1;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        firstPageX = Node.LocalPosition.X;
        Dragged += Follow;
        DragEnded += Settle;
        PageSwipeLeftButton.Clicked += () => PageSwipeButtonAction(isLeft: true);
        PageSwipeRightButton.Clicked += () => PageSwipeButtonAction(isLeft: false);
        CheckPageSwipeButtons();
    }

    protected override void OnEnable()
    {
        foreach (var (index, page) in Node.Children.Index())
            page.At(Screen.Width * index, 0);
    }

    private void Follow(UiDrag drag)
    {
        Node.KillTweens();
        Node.LocalPosition = Node.LocalPosition with { X = RestingX + drag.Offset.X };
    }

    private void Settle(UiDrag drag)
    {
        float share = -drag.Offset.X / Screen.Width;
        TurnTo(CurrentPage + (MathF.Abs(share) >= PercentThreshold ? MathF.Sign(share) : 0));
    }

    private void TurnTo(int page)
    {
        CurrentPage = Math.Clamp(page, 1, TotalPages);
        Node.MoveLocalXTo(RestingX, TurnTime);
        CheckPageSwipeButtons();
    }
}
