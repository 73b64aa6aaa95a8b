/*
 * Adds the hero's parts to the hero-select screen: the roster, the pedestal with figure and story,
 * the skill and the starting talents. The four public methods build widgets and store them in one
 * shared HeroShowcase, which is also told when a hero is chosen or a locked one is pointed at.
 * Roster cells and talent rows are both made in the order of RunSheets.AllHeroes. The private
 * helpers build single cells, locks and lines for them.
 */
namespace Pelomar.Content;

/// <summary>The parts of the hero-select screen that are about the hero.</summary>
internal static class HeroPanels
{
    private const float HeroCell = 124;
    private const float TalentCell = 88;
    /// <summary>
    /// Talent ids are grouped by hero in blocks of a hundred, so whole-number division gives the
    /// hero: 305 / 100 is 3, and 0 to 99 belong to hero 0.
    /// </summary>
    private const int TalentIdsPerHero = 100;

    private static readonly TextStyle Prose = Styles.Body with { Size = 28 };
    private static readonly TextStyle Caption = Styles.Heading with { Size = 32 };

    /// <summary>
    /// Idle loops a slow breath; the Cheer trigger starts the hop from any state, and the hop falls
    /// back to idle when it ends. The clips address their target by the name figure, so AddPedestal
    /// must keep a child of that name under the animator. Stretch takes the widths first and then
    /// the heights, which move against each other so that the figure seems to keep its bulk.
    /// </summary>
    private static readonly StateMachine Posing = new StateMachine()
        .State("idle", new Clip(1.6f, loops: true).Stretch("figure", [1f, 1.025f, 1f], [1f, 0.96f, 1f]))
        .State("cheer", new Clip(0.5f)
            .Move("figure", y: [0f, 46f, 0f, 0f])
            .Stretch("figure", [1.1f, 0.93f, 1.1f, 1f], [0.88f, 1.08f, 0.9f, 1f]))
        .On(StateMachine.Any, "cheer", HeroShowcase.Cheer)
        .Then("cheer", "idle");

    extension(SceneObject target)
    {
        public void AddRoster(HeroShowcase showcase, 联机_英雄选择 coop)
        {
            var panel = target.AddTightPanel("roster");

            // Unlock tooltips open down here, where they hide neither the roster nor the hero.
            var hints = panel.AddChild("hints").Sized(1).Anchored(Anchor.BottomLeft, 16, -124).Box;
            var grid = panel.AddChild("heroes").AsGrid(new(HeroCell), 14, columns: 4);
            // The group sits on the grid, above the toggles in the cells, and the showcase keeps
            // it to reach the chosen hero.
            showcase.Roster = grid.Add<ToggleGroup>();
            foreach (var hero in RunSheets.AllHeroes)
            {
                // AddHeroCell returns the cell, AddPartnerMark hangs the badge on it, and the
                // badge is what goes into the list. The list thus holds one mark for each hero, in
                // the roster's order.
                coop.客户端角色待选列表.Add(grid.AddHeroCell(hero, showcase, hints).AddPartnerMark());
            }
        }

        public void AddPedestal(HeroShowcase showcase)
        {
            showcase.HeroName = target.EasesIn().AddLabel("name", Styles.Banner with { Size = 58, OutlineWidth = 6 })
                .High(80).Part<Label>();
            var stage = target.AddChild("stage").Grow();
            stage.AddPicture("pedestal", Sprite.Named("menus/pedestal"), 0).Sized(460, 400).Anchored(Anchor.Bottom);
            var spot = stage.AddChild("spot").Sized(320, 290).Anchored(Anchor.Bottom, 0, 62);
            showcase.Figure = spot.AddPicture("figure", null, 0).Sized(320, 290).Anchored(Anchor.Bottom).Part<Image>();
            // The animator goes on the spot and not on the figure, since the clips look for a
            // child called figure.
            showcase.Motion = spot.Add<Animator>().Add(Posing);

            var about = target.AddTightPanel("about").High(312);
            showcase.Story = about.AddLabel("story", Prose).Grow().Centred().Part<Label>();
            showcase.StartingUnits = about.AddRow("units", gap: 14).High(Cells.IconSize.Y);
            showcase.StartingUnits.AddText("选角界面_初始禽甲", Caption with { Size = 28 }).Grow();
            // Makes enough cells for the hero with the most starting units: if heroes have 1, 3
            // and 2, three cells are made. Max throws on an empty sequence, so there has to be at
            // least one hero.
            for (var slot = 0; slot < RunSheets.AllHeroes.Max(hero => hero.固定单位奖励.Count); slot++)
            {
                showcase.UnitCells.Add(showcase.StartingUnits.AddChild($"初始禽甲_{slot}").AsUnitIcon());
            }

            // Has the same height as the row of units and starts inactive, so either can take the
            // other's place without moving the story above.
            showcase.Unlock = about.AddUnlockLine();
        }

        public void AddSkill(HeroShowcase showcase)
        {
            var panel = target.AddTightPanel("skill").High(228);
            var title = panel.AddRow("title", gap: 12).High(52);
            showcase.SkillIcon = title.AddPicture("icon", null, 52).Part<Image>();
            showcase.SkillName = title.AddLabel("name", Caption).Grow().Part<Label>();
            title.AddText("选角界面_技能", Styles.Small with { Wrap = false });
            showcase.Skill = panel.AddProse();
        }

        public void AddStartingTalents(HeroShowcase showcase)
        {
            var panel = target.AddTightPanel("talents").Grow();
            var title = panel.AddRow("title", gap: 12).High(TalentCell);
            title.AddText("选角界面_初始天赋", Caption).Grow();
            // One name and one text label serve the talents of all heroes; the cells below are
            // each given both and write into them.
            var name = panel.AddLabel("name", Styles.Strong with { Size = 28 }).High(38).Part<Label>();
            var text = panel.AddProse();
            foreach (var hero in RunSheets.AllHeroes)
            {
                // Each hero has a row of its own, all within the title and all inactive at first.
                // TalentRows keeps their groups in the order of AllHeroes, so a hero without
                // starting talents still gets an empty row to keep the places right.
                var row = title.AddRow($"talents of {hero.id}", gap: 14).Inactive();
                showcase.TalentRows.Add(row.Add<ToggleGroup>());
                foreach (var talent in StartingTalentsOf(hero))
                {
                    row.AddTalentCell(talent, name, text);
                }
            }
        }

        private SceneObject AddHeroCell(角色数据模板 hero, HeroShowcase showcase, WidgetRect hints)
        {
            // The cell is a bare holder. The choice is on the face, while the lock and the
            // partner's mark are its siblings, so they lie over the face and can be switched
            // without touching it.
            var cell = target.AddChild("cell").Sized(HeroCell);
            var face = cell.AddChild($"英雄_{hero.id}").Stretched().AsPlate(Palette.Raised, radius: 20)
                .AsChoice().OnChosen(() => showcase.Choose(hero)).FirstFocus(hero.id == 0 ? 1 : 0);
            var button = face.Add<UI_内容解锁_角色按钮>(made => (made.角色id, made.内容信息锚点) = (hero.id, hints));
            button.UI_角色外框 = face.AddPicture("frame", null, HeroCell).Part<Image>();
            face.AddPicture("portrait", hero.Portrait(), HeroCell * 0.74f);
            button.UI_通关难度 = face.AddPicture("cleared", null, 44).Anchored(Anchor.BottomRight, 6, -6).Part<Image>();
            // The showcase tells what unlocks a hero that is pointed at, so no pop-up covers the difficulty below.
            button.锁定图片 = cell.AddLock($"英雄_{hero.id}_未解锁", () => showcase.Preview(hero)).Inactive();
            return cell;
        }

        // The badge is the other player's, so the host sees 2P.
        private SceneObject AddPartnerMark() => target.AddChild("partner", mark => mark
            .Sized(68, 46).Anchored(Anchor.TopLeft, -10, 10).Inactive().With<联机_1P2P显示>(badges =>
            {
                badges.图标_1P = mark.AddPlayerBadge(联机状态.客户端).Inactive();
                badges.图标_2P = mark.AddPlayerBadge(联机状态.主机端).Inactive();
            }));

        private void AddTalentCell(角色天赋数据模板 talent, Label name, Label text)
        {
            // Has to be read before the cell is added on the next line; afterwards the count would
            // be at least 1 and no talent would start out chosen.
            var isFirst = target.Children.Count == 0;
            var cell = target.AddChild("cell").Sized(TalentCell);
            var face = cell.AddChild($"天赋_{talent.id}").Stretched().AsPlate(Palette.Raised, radius: 20);
            var choice = face.Add<天赋单元>(made => (made.天赋id, made.天赋名称, made.天赋简介) = (talent.id, name, text));
            choice.天赋图标 = face.AddPicture("icon", talent.图标, TalentCell * 0.8f).Part<Image>();
            // The first talent is marked as chosen without raising a change, because this is only
            // the starting state and not a choice by the player.
            face.AsChoice().OnClick(choice.选择天赋).With<Toggle>(toggle => toggle.SetSilently(isFirst));
            // A talent without unlock terms is never locked, so it needs neither the hint's anchor
            // nor a padlock.
            if (talent.解锁条件 is null)
            {
                return;
            }

            choice.内容信息锚点 = cell.AddChild("hint").Anchored(Anchor.Top, -300, 12).Box;
            var padlock = cell.AddLock($"天赋_{talent.id}_未解锁").OnHover(choice.天赋解锁信息出现, choice.天赋解锁信息消失);
            // Pointing at a locked talent writes its details into the shared labels; leaving
            // writes those of the chosen talent back. With none chosen the labels keep what they
            // show.
            padlock.OnHover(choice.更新信息, () => target.Require<ToggleGroup>().Chosen?.Require<天赋单元>().更新信息());
            // Checked again whenever the cell is shown, so a talent unlocked in the meantime loses
            // its padlock.
            cell.OnShown(() => padlock.SetActive(!talent.是否解锁检测()));
        }

        // A control of its own, so that a gamepad too can ask what unlocks the thing beneath.
        private SceneObject AddLock(string name, Action? clicked = null) => target.AddChild(name, cover => cover
            .Stretched().Painted(Palette.Scrim.Faded(0.55f), radius: 20).AsButton(clicked)
            .AddIcon(Icons.Lock, 44).Anchored(Anchor.BottomRight, -4, 4));

        private UI_单位格子 AsUnitIcon()
        {
            // Its card rises over the portrait, and leaves the difficulty beside it in sight.
            var unit = target.Add<UI_单位格子>(cell => (cell.图标, cell.PopupOpensAbove) = (target.AsIconCell(), true));
            target.OnHover(unit.出现卡牌, unit.卡牌删除);
            return unit;
        }

        private UI_内容解锁_二级信息 AddUnlockLine()
        {
            // The inner row is padded by 18 at the sides and 6 above and below; the line stays
            // hidden until something switches it on.
            var line = target.AddChild("unlock").High(Cells.IconSize.Y).AsWell().AsRow(14, new Edges(18, 6)).Inactive();
            line.AddIcon(Icons.Lock, 52);
            return line.Add<UI_内容解锁_二级信息>(unlock =>
            {
                unlock.解锁条件 = line.AddLabel("condition", Styles.Strong with { Size = 26 }).Grow().Part<Label>();
                unlock.解锁进度 = line.AddLabel("progress", Caption with { Wrap = false })
                    .Tinted(Palette.Power).Part<Label>();
            });
        }

        private Label AddProse() =>
            target.AddLabel("text", Prose).Grow().Aligned(TextAlign.Left, VerticalAlign.Top).Part<Label>();

        // OnChanged also reports a toggle being switched off. Picking hero B while A is chosen
        // reports both, and only B's on may call the handler.
        private SceneObject OnChosen(Action chosen) => target.OnChanged(isOn =>
        {
            if (isOn)
            {
                chosen();
            }
        });
    }

    /// <summary>
    /// Takes talents that are tied to a hero and kept out of the random pool, then matches the hero
    /// by the block of ids. Sorting by id fixes which talent comes first, and AddTalentCell makes
    /// that one the default.
    /// </summary>
    private static IEnumerable<角色天赋数据模板> StartingTalentsOf(角色数据模板 hero) => AssetCatalogue.All<角色天赋数据模板>()
        .Where(talent => talent is { 是否指定角色: true, 是否录入随机池: false } && talent.id / TalentIdsPerHero == hero.id)
        .OrderBy(talent => talent.id);
}
