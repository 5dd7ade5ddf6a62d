namespace Hedgerow.Tools.Play;

/// <summary>A row of the board, with a rough reckoning of whether it will hold.</summary>
/// <param name="Foes">The nearest to the home first.</param>
internal sealed record Lane(int Row, List<Spot> Spots, List<Foe> Foes)
{
    // Rules of thumb, taken from the basic shooter and the plain zombie.
    const float DamagePerSun = 0.135f;
    const int LeastWorth = 60;
    const float BitePerSecond = 100;

    public Foe? Leader => Foes.Find(foe => foe.IsComing);

    /// <summary>The column that the zombies have reached.</summary>
    public float Front => Leader?.Column ?? float.MaxValue;

    public float Firepower { get; } = Spots.SelectMany(spot => spot.Plants).Sum(DamagePerSecond);

    /// <summary>The health that the zombies will have left when they reach a plant that is not meant to be bitten.</summary>
    public float Shortfall
    {
        get
        {
            var line = Spots.FindLast(spot => spot.Column <= Front + 0.3f && spot.Plants.Exists(IsPrecious))?.Column ?? 0;
            var walls = Spots.Where(spot => spot.Column >= line && spot.Column <= Front + 0.3f)
                .SelectMany(spot => spot.Plants).Where(IsBarrier).Sum(wall => wall.生命值_当前值);
            var (queue, biters, worst) = (0f, 0, 0f);
            foreach (var foe in Foes.Where(foe => foe.IsComing))
            {
                (queue, biters) = (queue + foe.Toughness, biters + 1);
                var seconds = Math.Max(0, foe.Column - line - 0.5f) / foe.CellsPerSecond + (foe.Bites ? walls / BitePerSecond / biters : 0);
                worst = Math.Max(worst, queue - Firepower * Math.Min(seconds, 60));
            }
            return worst;
        }
    }

    /// <summary>A mine or a squash is waiting for the leader.</summary>
    public bool HasTrap => Spots.Exists(spot => spot.Column <= Front + 0.5f && Roles.Of(spot.Plant?.标签) == Role.Instant);

    public bool HasWall => Spots.Exists(spot => spot.Column <= Front + 0.3f && spot.Plants.Exists(IsBarrier));

    static bool IsBarrier(Data_单位主属性 plant) => Roles.Of(plant.标签) is Role.Wall or Role.Shell;

    static bool IsPrecious(Data_单位主属性 plant) =>
        Roles.Of(plant.标签) is Role.Fighter or Role.Sun && !plant.IsIn(Mask.伏地) && Roles.PriceOf(plant) > 0;

    static float DamagePerSecond(Data_单位主属性 plant) => Roles.Of(plant.标签) != Role.Fighter || plant.状态机_状态 == States.Asleep
        ? 0
        : Math.Max(LeastWorth, Roles.PriceOf(plant) * (plant.绿卡 ? 1 : 2)) * DamagePerSun;
}
