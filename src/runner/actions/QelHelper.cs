/*
 * Small helpers for the runner: a delayed callback, random picks and shuffles, and calling a
 * method by its name. None keeps any state.
 */
namespace Chatterpaws.Runner;

public static class QelHelper
{
    public static IEnumerator<Wait> waitThenCallback(float seconds, Action callback)
    {
        yield return Wait.Seconds(seconds);
        callback();
    }

    /// <summary>
    /// Returns an index, not the element.
    /// </summary>
    public static int GetRandomNumberFromArray<T>(T[] objects) => Dice.Range(0, objects.Length);

    public static void randomizeArray<T>(T[] array) => randomizeList(array);

    public static void randomizeList<T>(IList<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            // Drawn from i onwards, so places already settled are left alone and each order is
            // equally likely.
            int other = Dice.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    public static Vector3 GetRandomPointInBoxCollider(BoxCollider box)
    {
        // Each axis runs from -0.5 to 0.5, a share of the box measured from its centre.
        var share = new Vector3(Dice.Value, Dice.Value, Dice.Value) - new Vector3(0.5f);
        return box.Owner.LocalPosition + box.Owner.LocalScale * (box.Centre + share * box.Size);
    }

    /// <summary>Calls the public method of that name, without arguments, on each of an object's components that has one.</summary>
    internal static void Send(SceneObject receiver, string message)
    {
        // Loops over a copy, as the called method may add or remove components.
        foreach (var component in receiver.Components.ToArray())
            component.GetType().GetMethod(message, Type.EmptyTypes)?.Invoke(component, null);
    }
}
