namespace Pelomar.Content;

/// <summary>What lies in front of what; a screen or the HUD is at 0.</summary>
public static class SortOrders
{
    public const int Dialog = 100;
    public const int Tooltip = 200;
    public const int OpenList = 300;
}
