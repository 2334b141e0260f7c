namespace Warden;

/// <summary>What is drawn over what. A mechanic's own canvases come below all of these.</summary>
public static class CanvasOrder
{
    public const int Home = 100;
    public const int Shop = 110;
    public const int Chests = 115;
    public const int DayComplete = 120;
    public const int Money = 130;
    public const int Covers = 140;
    public const int EdgePulse = 150;
    public const int Advertisement = 160;
}
