/*
 * ShowStars activates the object, stops any reveal still running and starts a new one; Reveal then
 * hides the three stars and pops in the earned ones with a pause between steps. The _reveal field
 * ties this to OnStart, which hides the stars only if no reveal has been started.
 */
namespace Brindle.UI;

/// <summary>Reveals up to three stars, one after another.</summary>
public sealed class LevelCompleteStars(
    SceneObject star1,
    SceneObject star2,
    SceneObject star3,
    float kStarShowDelay = 0.3f
) : Component
{
    readonly SceneObject _star1 = star1;
    readonly SceneObject _star2 = star2;
    readonly SceneObject _star3 = star3;
    Routine? _reveal;

    public void ShowStars(int starsEarnt)
    {
        Owner.SetActive(true);
        _reveal?.Stop();
        _reveal = StartRoutine(Reveal(starsEarnt));
    }

    protected override void OnStart()
    {
        // A reveal that activated the object has begun before this step.
        if (_reveal == null)
            HideStars();
    }

    static void ShowStar(SceneObject star, bool earnt)
    {
        if (!earnt)
            return;
        star.SetActive(true);
        star.ScaleFrom(1.2f, 1, duration: 1).Eased(Ease.OutBounce);
    }

    IEnumerator<Wait> Reveal(int starsEarnt)
    {
        HideStars();
        // With 2 earned, 2 > 0 and 2 > 1 show the first two stars and 2 > 2 skips the third.
        ShowStar(_star1, starsEarnt > 0);
        yield return Wait.Seconds(kStarShowDelay);
        ShowStar(_star2, starsEarnt > 1);
        yield return Wait.Seconds(kStarShowDelay);
        ShowStar(_star3, starsEarnt > 2);
    }

    void HideStars()
    {
        _star1.SetActive(false);
        _star2.SetActive(false);
        _star3.SetActive(false);
    }
}
