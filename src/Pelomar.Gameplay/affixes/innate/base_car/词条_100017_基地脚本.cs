namespace Pelomar.Gameplay;

/// <summary>Marks the base car, and gives it the level's scene switch.</summary>
public sealed class 词条_100017_基地脚本 : Trait
{
    public 场景切换按钮? 场景切换 => Partners.世界.Get<场景切换按钮>();
}
