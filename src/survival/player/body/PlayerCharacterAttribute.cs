namespace Thornvale;

/// <summary>
/// The player's survival attributes, kept in its record and moved by the game clock: what an empty one costs, what
/// sleep gives back and the bonuses that act on the player. It kills the player when health runs out.
/// </summary>
public partial class PlayerCharacterAttribute : PlayerCharacterCompanion
{
    // An attribute below this is empty.
    const float Exhausted = 0.01f;

    // The most of an attribute that this player does not have.
    const float UsualMax = 100;

    /// <summary>The attributes this player has, in the order they are updated.</summary>
    public AttributeData[] attributes = [];

    /// <summary>Recomputed each frame from the empty attributes.</summary>
    public float move_speed_mult = 1;
    public float attack_mult = 1;

    /// <summary>An empty attribute is draining health.</summary>
    public bool depleting;

    public PlayerCharacterData CharacterData => character.Data;

    // The sleeper was told it is rested, once a sleep.
    bool rested_told;

    protected override void OnStart()
    {
        if (!HasRecord())
            return;
        foreach (var attr in attributes)
            if (!CharacterData.HasAttribute(attr.type))
                CharacterData.SetAttributeValue(attr.type, attr.start_value, attr.max_value);
    }

    protected override void OnFrame()
    {
        if (!HasRecord() || TheGame.Get().IsPaused() || character.IsDead())
            return;
        float hours = TheGame.Get().GetGameTimeSpeedPerSec() * Clock.Delta;

        // Health gained or lost in a game hour as things stand, to tell whether a sleeper is wasting away.
        float health_hour = 0;
        foreach (var attr in attributes)
        {
            float bonus = GetBonusEffectTotal(BonusEffectData.GetAttributeBonusType(attr.type));
            AddAttribute(attr.type, (attr.value_per_hour + bonus) * hours);
            if (attr.type == AttributeType.Health)
                health_hour += attr.value_per_hour + bonus;
        }

        (move_speed_mult, attack_mult, depleting) = (1, 1, false);
        foreach (var attr in attributes)
        {
            if (GetAttributeValue(attr.type) >= Exhausted)
                continue;
            move_speed_mult *= attr.deplete_move_mult;
            attack_mult *= attr.deplete_attack_mult;
            AddAttribute(AttributeType.Health, attr.deplete_hp_loss * hours);
            health_hour += attr.deplete_hp_loss;
            depleting |= attr.deplete_hp_loss < 0;
        }

        if (GetAttributeValue(AttributeType.Health) < Exhausted)
            character.Kill();

        if (character.IsSleeping() && character.GetSleepTarget() is { } sleep)
        {
            // Sleep hurries the clock: a sleeper that an empty need wears down faster than the bed mends wakes, rather
            // than sleeping on to its end.
            if (health_hour + sleep.sleep_hp_hour < 0)
            {
                character.StopSleep();
                return;
            }
            AddAttribute(AttributeType.Health, sleep.sleep_hp_hour * hours);
            AddAttribute(AttributeType.Hunger, sleep.sleep_hunger_hour * hours);
            AddAttribute(AttributeType.Thirst, sleep.sleep_thirst_hour * hours);
            AddAttribute(AttributeType.Happiness, sleep.sleep_hapiness_hour * hours);
            TellRested();
        }
        else
            rested_told = false;
    }

    /// <summary>Once energy is full in its sleep, the player is shown that it may wake; it sleeps on until it does.</summary>
    void TellRested()
    {
        if (
            rested_told
            || GetAttribute(AttributeType.Energy) is not { } energy
            || GetAttributeValue(AttributeType.Energy) < energy.max_value
            || character.GetSleepBed() is not { } bed
        )
            return;
        rested_told = true;
        ActionSelector.Get(character.player_id)?.ShowRested(character, bed);
    }

    public float GetAttributeValue(AttributeType type) => CharacterData.GetAttributeValue(type);

    /// <summary>Kept within 0 and the attribute's most.</summary>
    public void SetAttribute(AttributeType type, float value) =>
        CharacterData.SetAttributeValue(type, value, GetAttributeMax(type));

    /// <inheritdoc cref="SetAttribute"/>
    public void AddAttribute(AttributeType type, float value) =>
        CharacterData.AddAttributeValue(type, value, GetAttributeMax(type));

    public float GetAttributeMax(AttributeType type) => GetAttribute(type)?.max_value ?? UsualMax;

    // Read several times a frame by the needs and the display, so it walks the list without a closure.
    public AttributeData? GetAttribute(AttributeType type)
    {
        foreach (var attribute in attributes)
            if (attribute.type == type)
                return attribute;
        return null;
    }

    public void GainXP(int xp) => CharacterData.GainXP(xp);

    /// <summary>What acts on the player: what it wears, the auras it stands in and its timed bonuses.</summary>
    public float GetBonusEffectTotal(BonusType type)
    {
        if (PlayerData.player_data == null)
            return 0;
        float total = 0;
        if (character.EquipData is { } worn)
            foreach (var stack in worn.items.Values)
            foreach (var bonus in stack.GetItem()?.equip_bonus ?? [])
                if (bonus.type == type)
                    total += bonus.value;

        var pos = character.Owner.Position;
        foreach (var aura in BonusAura.GetAll())
            if (
                aura.effect is { } effect
                && effect.type == type
                && Vector3.Distance(aura.Owner.Position, pos) < aura.range
            )
                total += effect.value;

        return total + CharacterData.GetTotalTimedBonus(type);
    }

    /// <summary>Below 0.01 the player would not move at all.</summary>
    public float GetSpeedMult() => MathF.Max(move_speed_mult, 0.01f);

    public float GetAttackMult() => MathF.Max(attack_mult, 0.01f);

    public bool IsDepletingHP() => depleting;

    public PlayerCharacter GetCharacter() => character;

    // Outside a survival scene there is no manager and no record to keep attributes in.
    static bool HasRecord() => TheGame.Get().Exists() && PlayerData.player_data != null;
}
