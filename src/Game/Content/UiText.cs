namespace HeartsAndSugar.Game.Content;

/// <summary>Every text the game puts on screen by itself, so the font subset can cover it. One per line.</summary>
public static class UiText
{
    // Title screen
    public const string GameName = "心与糖";
    public const string StartGame = "开始游戏";
    public const string QuitGame = "退出";
    public const string ClearDecorations = "清除装饰";
    public const string Rules = "规则";

    // The sound switch, on the title and in the pause menu
    public const string SoundOn = "声音：开";
    public const string SoundOff = "声音：关";

    // The pause menu, opened with Esc
    public const string PauseTitle = "暂停";
    public const string Resume = "继续";
    public const string BackToTitleScreen = "返回标题";

    // Asked once before a game in progress is left for the title; going on is the default
    public const string AbandonQuestion = "放弃本局？";
    public const string Abandon = "放弃";

    // End panels
    public const string Restart = "重新开始";
    public const string BackToTitle = "返回";

    // The summary on the end panels: {0} and {1} are the figures
    public const string SummaryPlace = "到达：{0}（经过 {1} 个地方）";
    public const string SummaryTurns = "回合：{0}，击败生物：{1}";
    public const string SummarySugar = "得到糖：{0}，花掉糖：{1}";
    public const string SummaryHeartsTaken = "夺走心的：";
    public const string SummaryFinalBlow = "最后一击：";

    // Floats over the cards: what a drop or a turn just did (the units are those of the drop preview below)
    public const string FloatDealt = "新牌";
    public const string FloatStrike = "出击！";
    public const string FloatSteal = "偷窃！";
    public const string FloatStolen = "被偷走";

    // The tabs over the field cards, beside the icon of what they will do: "4·2回合", "偷·1回合", "→幼苗", "+2/回合"
    public const string IntentSeparator = "·";
    public const string IntentTurns = "回合";
    public const string IntentEveryTurn = "/回合";
    public const string IntentSteal = "偷";

    // Game scene
    public const string GameOverTitle = "游戏结束";
    public const string WinTitle = "胜利！";
    public const string EquipSlotCaption = "装备栏";
    public const string SpareSlotCaption = "备用栏";
    public const string DiscardCaption = "弃牌处";
    public const string StackCaption = "牌堆";

    // The stack view, opened by a tap on the pile: {0} is a number of cards
    public const string StackLeft = "牌堆里还有 {0} 张";
    public const string StackEmpty = "牌堆空了";
    public const string Copies = "×{0}";
    public const string TapToClose = "点一下关闭";

    // What a drop would do, shown while the card is held over its target
    public const string ActionFight = "战斗";
    public const string ActionUse = "使用";
    public const string ActionMix = "合成";
    public const string ActionSwap = "交换";
    public const string ActionBuy = "购买";
    public const string ActionMove = "移动";
    public const string ActionDiscard = "丢弃";
    public const string ActionTravel = "出发";
    public const string NoEffect = "无效果";
    public const string Lethal = "致命！";
    public const string Destroyed = "×";
    public const string Becomes = "→";
    public const string Hearts = "♥";
    public const string Sugar = "糖";
    public const string HeartCap = "上限";
    public const string Durability = "耐久";
    public const string Attack = "攻击";
    public const string Heal = "回心";
    public const string You = "你";
    public const string UsedUp = "用掉";
    public const string GoTo = "前往";
    public const string NextTurn = "下回合";
    public const string NewTurn = "新回合：";
    public const string NobodyActs = "没有牌行动";
    public const string NextPlace = "前往下一站";
    public const string TurnStrikes = "出击";
    public const string TurnSteals = "偷走";
    public const string FromSpare = "备用栏的";
    public const string StealsNothing = "偷窃（备用栏空）";
    public const string TurnGrows = "长大为";
    public const string TurnRegrows = "再生";
    public const string ActSeparator = "，";
    public const string TurnDealsCards = "发{0}张新牌";

    // Marks beside the numbers, so that good and bad differ in shape as well as in colour
    public const string LossMark = "▼";
    public const string GainMark = "▲";
    public const string HarmMark = "⚠";

    // The banner over the field while the next drop calls a turn
    public const string TurnBanner = "放下任何牌都会开始新回合";
    public const string NextPlaceBanner = "放下任何牌都会前往下一站";

    // Over a travel card in the field: where it leads, against the way to the last place
    public const string LeadsOn = "前进";
    public const string LeadsBack = "回头";
    public const string LeadsAside = "岔路";

    // The rules page, opened from the title; {n} are filled from the game's own tables
    public const string KindPlayer = "你";
    public const string KindCreature = "生物";
    public const string KindItem = "物品";
    public const string RulesDrops = "怎么出牌";
    public const string RuleFight = "{0}拖到{1}上：{2}，失去它那么多心，它倒下就给糖";
    public const string RuleFightBack = "{0}拖到{1}上：也是{2}";
    public const string RuleUse = "{0}拖到{1}上：{2}，按牌上的图标起作用";
    public const string RuleMix = "{0}拖到{1}上：{2}，不能合成就{3}（场上的牌不{3}）";
    public const string RuleTravelCard = "{0}拖到{1}上：地点牌就{2}，{3}牌就清掉全场";
    public const string RuleMove = "{0}拖到空栏：{1}；带{2}的拖进{3}或{4}：{5}";
    public const string RuleDiscard = "{0}拖到{1}：{2}，不给糖";
    public const string RulesTurn = "回合";
    public const string RuleTurnDue = "场上只剩 {0} 张牌或更少时，放下任何牌都开始新回合";
    public const string RuleTurnDeals = "新回合从牌堆补满 {0} 个空位，场上的牌按倒数行动";
    public const string RulePass = "想跳过回合：剩 {0} 张牌或更少时，把{1}拖到{2}";
    public const string RuleShop = "{0}摆出 {1} 件商品：花糖买下一件，其余的离场";
    public const string RulesEnd = "输赢";
    public const string RuleLose = "开局有 {0} 颗心，归零就输了";
    public const string RuleRoute = "{0}出发，一站站走到{1}";
    public const string RuleWin = "清空{0}的场地和牌堆就赢了";
    public const string RuleHeadings = "地点牌标着{0}、{1}或{2}：离{3}更近、更远或一样远";

    // Why a drop was turned down
    public const string RefusedNoInteraction = "这两张牌不能一起用";
    public const string RefusedStaysInItsSlot = "只有物品能放到这里";
    public const string RefusedTravelCardKept = "地点牌不能丢弃";
    public const string RefusedFieldOnly = "这张牌只能留在场上";
    public const string RefusedSlotTaken = "这里已经有牌了";
    public const string RefusedEquipOnly = "要先放进装备栏";
    public const string RefusedFieldCardsDoNotSwap = "场上的牌不能交换";
}
