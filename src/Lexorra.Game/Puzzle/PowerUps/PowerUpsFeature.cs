/*
 * Builds the three buttons, the dimmer and the flying glider, joins the clicks to one
 * PowerUpsSystem and places everything in the slots of the page. The scene must already hold the
 * page slots and the words container, since both are fetched from it.
 */
namespace Corvantis.Lexorra.Puzzle;

/// <summary>Hangs the power-ups and their nudges on the level page.</summary>
internal static class PowerUpsFeature
{
    public static void Install(SceneParts scene)
    {
        var page = scene.Get<LevelPageSlots>();
        var bulb = PowerUpsLayout.Button("BulbButton", Art.Bulb, PowerUp.Bulb).Sounding(AudioName.HintOnTap);
        var lens = PowerUpsLayout.Button("LensButton", Art.Lens, PowerUp.Lens).Sounding(AudioName.UCLRTap);
        var glider = PowerUpsLayout.Button("GliderButton", Art.Glider, PowerUp.Glider).Sounding(AudioName.MLROnTap);
        var dismiss = new Button();
        var dimmer = PowerUpsLayout.Dimmer(scene.Get<WordsContainer>().Node, dismiss);
        var flyingGlider = PowerUpsLayout.Glider();
        var system = new PowerUpsSystem(dimmer, flyingGlider);

        bulb.Clicked += system.ShowHint;
        lens.Clicked += system.UserChoiceHintShow;
        glider.Clicked += system.MLR;
        dismiss.Clicked += system.UserChoiceHide;

        page.Bulb.Add(bulb);
        page.Lens.Add(lens);
        page.Glider.Add(glider);
        // The order of the buttons here is the order in which they are nudged.
        page.Effects.Add(dimmer, flyingGlider, system, new NudgingBehaviour(bulb, glider, lens));
    }
}
