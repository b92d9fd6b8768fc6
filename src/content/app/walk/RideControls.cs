/*
 * Gives a ride its seat: a trigger sphere and a MiningTrolley, wired to buttons found on or added
 * to the walk panel.
 */
using Chatterpaws.App;
using static Chatterpaws.Content.Palette;

namespace Chatterpaws.Content;

/// <summary>The place to sit on a ride, and the buttons for getting on and off it.</summary>
static class RideControls
{
    const float Reach = 2.6f;

    /// <summary>A steered ride leaves the stick on the screen.</summary>
    public static MiningTrolley AddSeat(SceneObject ride, float height, SceneObject walkPanel, bool steered = false)
    {
        SceneObject Button(string text, Spot spot, Vector3 colour)
        {
            var button = walkPanel.TextButton(text, spot, colour).Owner.PopsUp();
            // Starts hidden, so a ride's own buttons do not show as soon as it is built.
            button.SetActive(false);
            return button;
        }

        var seat = ride.Child("Seat").At(Vector3.Up * height - MiningTrolley.Seat).Turned(0, -90, 0);
        // A steered ride passes an empty object as its MoveButton, so whatever is done to that
        // button leaves the real stick alone. Otherwise the panel must already hold "Stick";
        // "Jump" and "Ways Out" are looked up either way.
        return seat.Sphere(Reach, MiningTrolley.Seat, trigger: true)
            .Add(
                new MiningTrolley
                {
                    MoveButton = steered ? seat.Child("No Control") : walkPanel.Find("Stick")!,
                    JumpButton = walkPanel.Find("Jump")!,
                    BackButton = walkPanel.Find("Ways Out")!,
                    GetOnButton = Button(
                        steered ? "Ride" : "Hop on",
                        Spot.BottomRight(-106, steered ? 336 : 256, 176, 68),
                        Orange
                    ),
                    GetOffButton = Button("Hop off", Spot.BottomRight(-106, 146, 176, 68), Coral),
                }
            );
    }
}
