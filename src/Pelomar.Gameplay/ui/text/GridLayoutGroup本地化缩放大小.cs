namespace Pelomar.Gameplay;

/// <summary>Gives a grid another cell width in German or Spanish.</summary>
public sealed class GridLayoutGroup本地化缩放大小 : Component
{
    public int 德语修改x值;
    public int 西语修改x值;

    protected override void OnStart()
    {
        var grid = Require<GridLayout>();
        grid.CellSize = grid.CellSize with { X = Language.Override(德语修改x值, 西语修改x值) ?? grid.CellSize.X };
    }
}
