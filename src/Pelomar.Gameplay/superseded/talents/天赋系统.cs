/*
 * Draws three talents on start, shows them and preselects the first. A click only stores a choice;
 * confirming it raises that talent's counter and hands over to the spawner. Talents are passed
 * around as indices into the name list, which the descriptions and counters must match in order
 * and length.
 */
namespace Pelomar.Gameplay;

/// <summary>The older talent pick: three of a list of named talents, of which the one taken is counted.</summary>
public sealed class 天赋系统 : Component
{
    /// <summary>At least three names, in the order of the counters.</summary>
    public string[] 一级天赋库 = [];

    public string[] 一级天赋库描述 = [];

    [Authored] public Label 天赋1名字 = null!, 天赋2名字 = null!, 天赋3名字 = null!;
    [Authored] public Label 天赋1描述 = null!, 天赋2描述 = null!, 天赋3描述 = null!;

    public int 随机数1, 随机数2, 随机数3;
    public int 临时天赋选择;

    protected override void OnStart()
    {
        随机天赋();
        开启天赋UI();
        // Confirming without a click therefore takes the first offer.
        临时天赋选择 = 随机数1;
    }

    public void 天赋库判断() => 随机天赋();

    public void 随机天赋()
    {
        var drawn = Offers.TakeThree([.. Enumerable.Range(0, 一级天赋库.Length)]);
        (随机数1, 随机数2, 随机数3) = (drawn[0], drawn[1], drawn[2]);
        Show(随机数1, 天赋1名字, 天赋1描述);
        Show(随机数2, 天赋2名字, 天赋2描述);
        Show(随机数3, 天赋3名字, 天赋3描述);
    }

    public void 开启天赋UI() => Partners.Peek<总结脚本>()?.是否光标位于UI界面 = true;

    public void 关闭天赋UI()
    {
        Partners.Peek<总结脚本>()?.是否光标位于UI界面 = false;
        Owner.SetActive(false);
    }

    public void 暂停() => 天赋选择.SetSpeed(0f);

    public void 运行() => 天赋选择.SetSpeed(1f);

    /// <summary>
    /// Turns a slot into a talent index: with 4, 0 and 7 drawn, slot 2 stores 0. Any slot other
    /// than 1 or 2 means the third.
    /// </summary>
    public void 选择天赋(int 天赋位) => 临时天赋选择 = 天赋位 switch { 1 => 随机数1, 2 => 随机数2, _ => 随机数3 };

    public void 确定天赋()
    {
        Partners.Get<模块_天赋总结>().天赋系统_一级[临时天赋选择]++;
        Partners.刷怪器.延迟结算();
    }

    private void Show(int talent, Label name, Label description) =>
        (name.Text, description.Text) = (一级天赋库[talent], 一级天赋库描述[talent]);
}
