namespace Pelomar.Content;

/// <summary>The pieces that shops and rewards share.</summary>
public static class TradeKit
{
    extension(SceneObject target)
    {
        /// <summary>A row with a heading and a hint; what is added to it goes to the far edge.</summary>
        public SceneObject AddCaption(string titleKey, string hintKey) => target.AddRow("caption", row =>
        {
            row.High(60).AddText(titleKey, Styles.Heading with { Wrap = false });
            row.AddText(hintKey, Styles.Small).Grow();
        });

        /// <summary>Ends a button's face with a price in coins, and gives the label of the number.</summary>
        public Label AddPrice() => target.AddChip("price", Icons.Coin).High(52).Part<Label>();

        /// <summary>A price that is red for as long as the player cannot pay it.</summary>
        public Label AddPrice(Func<int> price) =>
            target.AddPrice().Owner.With<PriceTag>(tag => tag.Price = price).Part<Label>();
    }

    extension(SceneBuilder scene)
    {
        /// <summary>The object "奖励列表". One left over from an earlier scene would be found first, so it goes.</summary>
        public SceneObject AddRewardList(Action<奖励列表脚本> rewards)
        {
            SceneObject.Find(常数类.命名_奖励列表)?.Destroy();
            return scene.Add(常数类.命名_奖励列表).With(rewards);
        }

        /// <summary>The object "奖励结算", which shows its steps under <paramref name="stage"/>.</summary>
        public 奖励流程脚本 AddRewardFlow(SceneObject stage, bool checkpoint, params Template[] steps)
        {
            var root = scene.Add(奖励结算脚本.ObjectName);
            var flow = root.Add<奖励流程脚本>(made => (made.位置, made.流程预制体) = (stage, steps));
            if (checkpoint)
            {
                root.Add<RewardCheckpoint>();
            }

            var save = root.Add<节点场景信息保存>(made => made.SavesInCoop = !checkpoint);
            root.Add<奖励结算脚本>(settlement => settlement.信息保存 = save);
            return flow;
        }
    }
}
