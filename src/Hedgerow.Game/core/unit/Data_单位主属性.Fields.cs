namespace Hedgerow.Game;

public sealed partial class Data_单位主属性
{
    // Identity
    public Armature Data_Arm = null!;
    public bool 未解锁; // Not yet bought in the shop; set on the template.
    public List<Data_单位主属性> 承载单位 = []; // The units standing on this water base.
    public string 状态机_状态 = "";
    public Data_单位主属性? 替受伤害; // Takes all damage in this unit's place, and shares its statuses.
    public bool 无尽创建; // Restored from an endless save; true through the first frame only.
    public bool 铲除; // Shovelled: removed without death effects.
    public Vector2 初始位置;
    public string 标签 = ""; // The kind. Its template is "Obj_" followed by this.
    public string 种族 = "";
    public bool 绿卡 = true;
    public bool 种族_豌豆;
    public bool 种族_向日葵;
    public bool 种族_荆棘;
    public bool 种族_蘑菇;
    public bool 种族_迅猛萝;
    public bool 种族_种子;
    public bool 种族_骑士;
    public bool 种族_动物;
    public bool 种族_魔法;
    public bool 种族_燃爆;

    // Health and cosmic energy
    public float 生命值_上限值;
    public float 生命值_当前值;
    public float 生命值_临界值; // At or below this the unit is dying.
    public int 生命值_临界状态; // Damage stage, driven by the behaviour.
    public int 宇宙能量_上限值;
    public int 宇宙能量_当前值;

    // Armour
    public string 防具_名称 = ""; // Empty means no armour.
    public float 防具_上限值;
    public float 防具_当前值;
    public int 防具_临界状态;
    public float 防具_修正_穿刺抗性 = 1;
    public float 防具_修正_钝击抗性 = 1;
    public float 防具_修正_爆炸抗性 = 1;
    public float 防具_修正_切割抗性 = 1;
    public float 防具_修正_物理抗性 = 1;
    public float 防具_修正_元素抗性 = 1;
    public float 防具_修正_火焰抗性 = 1;
    public bool 防具_特性_穿透抵挡;
    public bool 防具_特性_免疫冰冻;
    public bool 防具_特性_仅局部保护;
    public bool 防具_特性_仅前端保护;
    public bool 防具_特性_金属;

    // Movement and attack
    public float 移动_移动速度;
    public float 攻击_范围;
    public float 攻击_伤害值; // This frame's damage: the base plus stack bonuses.
    public float 攻击_初始伤害值;
    public float 攻击_间隔; // Counts up to the period below.
    public float 攻击_间隔上限;

    // What target tests read
    public Data_单位主属性? 判断_当前目标;
    public float 判断_前进方向; // +1 right, -1 left.
    public float 判断_当前方向;
    public int 判断_阵营; // See Camp.
    public int 判断_行; // 1 to 6; 0 before registration and between rows.
    public int 判断_体型 = 1;
    public bool 判断_已死亡; // Its death by a bite has been counted.
    public float 判断_高度; // Lift above the ground.
    public float 判断_身高;
    public float 判断_厚度; // Half the width, for range tests.
    public bool 判断_障碍物;
    public bool 判断_占据格子;
    public bool 判断_外层植物;
    public bool 判断_移动型单位;
    public bool 判断_在水中;
    public bool 判断_轮胎;
    public bool 判断_Boss;
    public bool 判断_雄性 = true;
    public bool 判断_雌性;
    public bool 判断_生物 = true;
    public bool 判断_机械;
    public bool 判断_近战;
    public 单位_碰撞类型 判断_碰撞类型;

    // Planting layers
    public bool 底座_水承载;
    public bool 种植判断_普通;
    public bool 种植判断_外壳;
    public bool 种植判断_底座;
    public bool 种植判断_咖啡豆;
    public bool 种植判断_宇宙豆;
    public bool 种植判断_不能种植在水承载;

    // Modifiers: the three speeds and the two damage factors are made anew every frame, the rest are fixed
    public float 属性修正_移动速度 = 1;
    public float 属性修正_攻击速度 = 1;
    public float 属性修正_全局速度 = 1; // 0 means held.
    public float 属性修正_伤害值 = 1;
    public float 僵尸换皮_掉落物尺寸修正;
    public float 属性修正_尺寸 = 1;
    public float 属性修正_Y碰撞体 = 1; // Height of the box in world units, whatever the size.
    public float 属性修正_受到伤害 = 1;
    public float 属性修正_穿刺抗性 = 1;
    public float 属性修正_钝击抗性 = 1;
    public float 属性修正_爆炸抗性 = 1;
    public float 属性修正_切割抗性 = 1;
    public float 属性修正_物理抗性 = 1;
    public float 属性修正_近战抗性 = 1;
    public float 属性修正_毒液抗性 = 1;
    public float 属性修正_火焰抗性 = 1;
    public float 属性修正_元素抗性 = 1;
    public float 属性修正_正面物理抗性 = 1;

    // Features and traits
    public bool 特征_无法移动;
    public bool 特征_无法攻击;
    public bool 特征_无敌;
    public bool 特性_天生可下水;
    public bool 特性_可下水;
    public bool 特性_非实体单位; // Takes no status but the hit flash, never drowns and is never saved.
    public bool 特性_可被大蒜换行;
    public bool 特性_使用咖啡豆; // Woken by a coffee bean.
    public bool 特性_穿透抵挡;
    public bool 特性_跨越阻挡; // Stops leaping zombies.
    public bool 特性_无法被单位检测;
    public bool 特性_无法被子弹检测;
    public bool 特性_子弹穿透;
    public bool 特性_免疫冰冻;
    public bool 特性_免疫黏糊;
    public bool 特性_免疫食物中毒;
    public bool 特性_免疫碾压秒杀;
    public bool 特性_投掷阻挡;
    public bool 特性_扎破轮胎;
    public bool 特性_金属;
    public bool 特性_金属绑定物;
    public bool 特性_点燃豌豆;
    public bool 特性_不能被铲掉;
    public bool 特性_不受友方伤害;

    // Colour
    public float 颜色_透明度 = 1;
    public Color 颜色_当前颜色 = Color.White;
    public Color 颜色_显示颜色 = Color.White;

    // Status factors, made anew every frame, and the base values that the status pass starts from
    public float 状态_伤害抗性 = 1;
    public float 状态_爆炸抗性 = 1;
    public float 状态_火焰抗性 = 1;
    public float 状态_物理抗性 = 1;
    public float 状态_魔法抗性 = 1;
    public float 状态_穿刺抗性 = 1;
    public float 状态_切割抗性 = 1;
    public float 状态_钝击抗性 = 1;
    public float 状态_毒液抗性 = 1;
    public float 状态_防具物理抗性 = 1;
    public float 状态_移动动画 = 1;
    public float 状态_攻击动画 = 1;
    public bool 状态_免疫伤害;
    public bool 状态_无法移动;
    public bool 状态_无法攻击;
    public float 状态_受伤;
    public int 状态_蛇草头 = 1;

    // Statuses: seconds of game time left, or a flag (on above 0), or a stack count. The status pass tells which.
    public float 状态_冰冻;
    public float 状态_史莱姆点燃;
    public float 状态_忍者隐身;
    public float 状态_蝴蝶兰加速;
    public float 状态_恶魔坚果墙诅咒;
    public float 状态_狙击豌豆瞄准标志;
    public float 状态_黑暗骑士守护;
    public float 状态_Z射线;
    public float 状态_全息花圈;
    public float 状态_魅惑;
    public float 状态_毒蝎草毒素;
    public float 状态_榴莲毒素;
    public float 状态_毒樟木毒素;
    public float 状态_电磁;
    public float 状态_伤残;
    public float 状态_Z护盾;
    public float 状态_豌豆教父BUFF;
    public float 状态_天使棉BUFF;
    public float 状态_豌豆田BUFF;
    public float 状态_荆棘魔地刺休眠;
    public float 状态_骑士向日葵BUFF;
    public float 状态_迅猛萝幼苗BUFF;
    public float 状态_迅猛萝猎手BUFF;
    public float 状态_荆棘剑龙BUFF;
    public float 状态_大蒜;
    public float 状态_贪食茄贡品;
    public float 状态_超新星晕眩;
    public float 状态_周刊僵尸狂暴;
    public float 状态_橄榄球巨尸狂暴;
    public float 状态_大蒜晕眩;
    public float 状态_油糊地衣油糊;
    public float 状态_黏糊;
    public float 状态_被吞噬;
    public float 状态_潜行;
    public float 状态_宇宙坚果BUFF;
    public float 状态_国王菇BUFF;
    public float 状态_魔法柠檬BUFF;
    public float 状态_胡萝卜角龙BUFF;
    public float 状态_胡萝卜角龙防御;
    public float 状态_双子向日葵BUFF;
    public float 状态_嘈杂石榴BUFF;
    public float 状态_野虎草BUFF;
    public float 状态_钢地刺BUFF;
    public float 状态_吃了宅宅萝卜;
    public float 状态_沉默苹果沉默;
    public float 状态_蒲公英花粉;
    public float 状态_眩晕;
    public float 状态_公主向日葵状态;
    public float 状态_公主向日葵状态时间;
    public float 状态_魔法书叶状态;
    public float 状态_魔法书叶状态时间;
    public float 状态_骑士狂暴;
}
