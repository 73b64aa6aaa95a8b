namespace Pelomar.Gameplay;

/// <summary>Stays with a named object, by default the base car.</summary>
public sealed class 词条_100066跟随单位() : MarchingOrder(100066, "词条_100066跟随单位", AffixFlags.DefaultVisible)
{
    public string 跟随单位名称 = 常数类.命名_基地车;

    protected override SceneObject? Goal => SceneObject.Find(跟随单位名称);
}
