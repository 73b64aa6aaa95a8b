namespace Pelomar.Gameplay;

/// <summary>Gives a grid another gap between its columns in German or Spanish.</summary>
public sealed class GridLayoutGroup本地化缩放间距 : Component
{
    public int 德语修改值;
    public int 西语修改值;

    protected override void OnStart()
    {
        var grid = Require<GridLayout>();
        grid.Spacing = grid.Spacing with { X = Language.Override(德语修改值, 西语修改值) ?? grid.Spacing.X };
    }
}
