/*
 * Lets the player turn through the animals and keep one. Turn changes only currentIndex, the
 * animal on show, while ClickSelect copies it to selectIndex and to Store. Both end in
 * ShowCurrent, which offers the select button only while the two indexes differ.
 */
namespace Chatterpaws.Runner;

/// <summary>The carousel that the running animal is chosen from.</summary>
public sealed class UISelect : Component
{
    public required SceneObject[] Players;
    public required SceneObject Button_Select;
    public required SoundSource ClickButton;

    /// <summary>The animal chosen, and the one on show.</summary>
    public int selectIndex,
        currentIndex;

    public void ClickPrevious() => Turn(-1);

    public void ClickNext() => Turn(1);

    public void ClickSelect()
    {
        ClickButton.Play();
        Store.SetInt(PlayerChange.ChoiceKey, selectIndex = currentIndex);
        ShowCurrent();
    }

    public void BackToMain()
    {
        ClickButton.Play();
        Scenes.Load("LoadingSceneBack");
    }

    protected override void OnStart()
    {
        selectIndex = currentIndex = PlayerChange.StoredIndex;
        ShowCurrent();
    }

    void Turn(int step)
    {
        ClickButton.Play();
        // Adding the length keeps the remainder from going below zero: with 4 animals, a step back
        // from 0 gives (0 - 1 + 4) % 4 = 3.
        currentIndex = (currentIndex + step + Players.Length) % Players.Length;
        ShowCurrent();
    }

    void ShowCurrent()
    {
        foreach (var (i, animal) in Players.Index())
            animal.SetActive(i == currentIndex);
        Button_Select.SetActive(currentIndex != selectIndex);
    }
}
