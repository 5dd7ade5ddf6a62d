namespace Hedgerow.Game;

/// <summary>The whole-number charge that the cosmic plants make, pass on and spend.</summary>
static class CosmicEnergy
{
    extension(Data_单位主属性 unit)
    {
        public bool HasEnergy => unit.宇宙能量_当前值 >= 1;

        public bool HasRoomForEnergy => unit.宇宙能量_上限值 >= 1 && unit.宇宙能量_当前值 < unit.宇宙能量_上限值;

        public void GainEnergy(int amount) => unit.宇宙能量_当前值 = Math.Min(unit.宇宙能量_上限值, unit.宇宙能量_当前值 + amount);

        public void SpendEnergy() => unit.宇宙能量_当前值 = Math.Max(0, unit.宇宙能量_当前值 - 1);

        /// <summary>Gains one energy, with an effect to show where it went.</summary>
        public void ReceiveEnergy(SceneObject effect)
        {
            unit.GainEnergy(1);
            unit.World.Spawn(effect, unit.Position + new Vector2(0, unit.判断_高度 + 1));
        }

        /// <summary>Lights one lamp for each energy held, in the order given.</summary>
        public void ShowEnergyLamps(params ReadOnlySpan<string> lamps)
        {
            for (var i = 0; i < lamps.Length; i++)
                unit.Data_Arm.Slot(lamps[i]).DisplayIndex = i < unit.宇宙能量_当前值 ? 1 : 0;
        }
    }
}
