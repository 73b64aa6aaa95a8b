namespace Pelomar.Gameplay;

/// <summary>What every list that makes its own cells does with them.</summary>
public static class ListCells
{
    /// <summary>Lets a drag that starts on the cell scroll the list, if there is one.</summary>
    public static SceneObject ScrollsWith(this SceneObject cell, ScrollView? list) =>
        list is null ? cell : cell.With<监听继承脚本>(forwarder => forwarder.Scroll = list);

    public static void DestroyAll(this List<SceneObject> cells)
    {
        cells.ForEach(cell => cell.Destroy());
        cells.Clear();
    }
}
