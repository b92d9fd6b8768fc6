namespace Thornvale;

/// <summary>An item lying in the world.</summary>
[Serializable]
public class DroppedItemData
{
    public string uid = "";
    public string item_id = "";
    public string scene = "";
    public Vector3Data pos;

    [SavedRange(0, SavedRangeAttribute.MostCount)]
    public int quantity;

    /// <summary>Game hours or uses left.</summary>
    public float durability;
}

[Serializable]
public class BuiltConstructionData
{
    public string uid = "";
    public string construction_id = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;

    /// <summary>Game hours or uses left.</summary>
    public float durability;
}

[Serializable]
public class SowedPlantData
{
    public string uid = "";
    public string plant_id = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;

    [SavedRange(0, int.MaxValue)]
    public int growth_stage;
}

/// <summary>A creature made at run time: tamed, bought or built.</summary>
[Serializable]
public class TrainedCharacterData
{
    public string uid = "";
    public string character_id = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;

    /// <summary>
    /// The place it wanders round and goes back to, which stays where it was made however far it strays, so that a
    /// load does not move it to where the creature was last seen. Files written before it was kept lack it.
    /// </summary>
    public Vector3Data home;
    public bool has_home;
}

/// <summary>An object made from a <see cref="SpawnData"/>.</summary>
[Serializable]
public class SpawnedData
{
    public string id = "";
    public string uid = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;
    public float scale;
}

/// <summary>Where a creature that its scene placed was last seen.</summary>
[Serializable]
public class SceneObjectData
{
    public string uid = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;
}

/// <summary>An object waiting to grow back.</summary>
[Serializable]
public class RegrowthData
{
    public string data_id = "";
    public string uid = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;
    public float scale;

    /// <summary>Game hours left.</summary>
    public float time;

    /// <summary>The chance, 0 to 1, that it does grow back then.</summary>
    public float probability;
}
