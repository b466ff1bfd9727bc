/*
 * Loads the template behind each registered pool key and checks that those for keys starting with
 * UI_ or Item_ carry a component named after the key, while two keys are expected to have no
 * template.
 */
namespace Client.Tests;

public sealed class PoolKeyTests
{
    [Fact]
    public void EveryKeyLoadsItsTemplateExceptTwoThatNothingAsksFor()
    {
        using var screen = new ScreenDriver();
        var shelf = screen.Place("""<Node active="false" />""");
        var keys = PoolKeys.Register(JsonModule.Instance).ToLookup(key => Template.Exists(key.Value));

        Assert.Equal(["NpcBlockObj", "UI_LoadingScene"], keys[false].Select(key => key.Key));
        Assert.All(keys[true], key =>
        {
            var instance = Template.Load(key.Value).Instantiate(shelf);
            if (key.Key.StartsWith("UI_") || key.Key.StartsWith("Item_"))
                Assert.Contains(instance.Components.ToArray(), component => component.GetType().Name == key.Key);
        });
    }
}
