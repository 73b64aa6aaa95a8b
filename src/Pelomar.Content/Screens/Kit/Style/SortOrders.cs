namespace Pelomar.Content;

/// <summary>What lies in front of what; a screen or the HUD is at 0.</summary>
public static class SortOrders
{
    public const int TouchControls = -10;
    public const int Dialog = 100;
    public const int Tooltip = 200;
    public const int OpenList = 300;
    public const int Console = 400;
    public const int Toast = 500;
    public const int Cursor = 1000;
}
