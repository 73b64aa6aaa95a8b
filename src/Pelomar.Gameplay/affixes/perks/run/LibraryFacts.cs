namespace Pelomar.Gameplay;

/// <summary>What the run perks read of the unit library's entries.</summary>
public static class LibraryFacts
{
    /// <summary>The basic module of an entry's unit, which tells its category and rarity.</summary>
    public static 模块_基本属性? Basics(this dw单位库.单位单元 entry) => entry.单位预制体?.Get<模块_基本属性>();

    /// <summary>The basic module of the unit of this id, if the library has it.</summary>
    public static 模块_基本属性? BasicsOf(this dw单位库 library, int id) => library.获取单位(id)?.Get<模块_基本属性>();

    /// <summary>The library's entries of one grade, to draw from.</summary>
    public static List<dw单位库.单位单元> OfGrade(this dw单位库 library, int grade) =>
        library.单位列表.FindAll(entry => entry.稀有度 == grade);
}
