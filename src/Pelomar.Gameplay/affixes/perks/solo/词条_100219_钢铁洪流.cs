namespace Pelomar.Gameplay;

/// <summary>A nest gains 2 block for every nest its owner owns, its own kind included, counted once as it starts.</summary>
public sealed class 词条_100219_钢铁洪流() : Perk(100219, "钢铁洪流")
{
    public int 计数;

    private const float BlockPerNest = 2f;

    protected override void Apply()
    {
        管理器?.收到词条(数据);
        if (基本属性.单位分类 != 单位分类枚举.巢穴)
        {
            return;
        }

        var library = Partners.单位库;
        计数 = OwnerView.Of(基本属性).Backpack.Count(owned => library.BasicsOf(owned.炮台id)?.单位分类 == 单位分类枚举.巢穴);
        增加基本属性(Owner, 基本属性枚举.护甲, BlockPerNest * 计数);
    }
}
