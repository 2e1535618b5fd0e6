/*
 * Gives each kitchen sound a method of its own, so that callers need not know clip names. All go
 * through PlaySfxClip, unlike the win and lose jingles, which Conclude plays as UI clips.
 */
namespace LadleLane.Game.Level;

// The kitchen's sounds. They pause and resume with the game.
public sealed partial class GameInterface
{
    public void PlayTouchSfx() => Audio.PlaySfxClip("touch");

    public void PlayNewIngredientSfx() => Audio.PlaySfxClip("new-ingredient");

    /// <summary>
    /// GameTopBar calls this when progress first reaches the target; its completeFillBar flag
    /// prevents a repeat.
    /// </summary>
    public void PlayFillBarSfx() => Audio.PlaySfxClip("fill-bar");

    public void PlayDishServedSfx() => Audio.PlaySfxClip("dish-served");

    public void PlayFryingSfx() => Audio.PlaySfxClip("frying");

    public void PlayBoilingSfx() => Audio.PlaySfxClip("boiling");

    public void PlayCookedSfx() => Audio.PlaySfxClip("cooked");

    public void PlayFood2DishSfx() => Audio.PlaySfxClip("food-to-dish");

    public void PlayToppingSfx() => Audio.PlaySfxClip("topping");

    public void PlayDrinkReadySfx() => Audio.PlaySfxClip("drink-ready");

    public void PlayFood2BinSfx() => Audio.PlaySfxClip("bin");

    public void PlayDrinkFillingSfx() => Audio.PlaySfxClip("drink-filling");

    public void PlayStartOvenSfx() => Audio.PlaySfxClip("oven");
}
