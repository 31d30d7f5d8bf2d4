/*
 * Checks the ToString of the authored records, both with nothing assigned and with live engine
 * objects in them.
 */
namespace Arcade.Game.Tests.Core.Records;

/// <summary>The text forms of the authored records, which show up in logs; a record that holds none must not throw.</summary>
public class RecordTextTests
{
    [Fact]
    public void Records_that_hold_none_print_null()
    {
        Assert.Equal("null", new tagBulletStatic().ToString());
        // The numbers are the defaults of a new record: a count of 0 and a rate of 1.
        Assert.Equal("null (0, 1)", new tagBulletBallance().ToString());
        Assert.Equal("Level: 0, Speed: 1, Difficulty: (0.00, 0.00)", new tagDifficulty().ToString());
    }

    [Fact]
    public void A_record_shows_its_model_while_it_lives_and_null_once_it_is_destroyed()
    {
        using var host = EngineHost.CreateHeadless(TestGame.EmptyScenes(1));
        var record = new tagBulletStatic { model = new SceneObject("Rifle") };
        var ballance = new tagBulletBallance { bulletstaticbehaviour = new SceneObject("Gun").AddComponent<BulletStaticBehaviour>(), nCount = 2, fRate = 0.5f };
        Assert.Equal("Rifle (SceneObject)", record.ToString());
        Assert.Equal("Gun (BulletStaticBehaviour) (2, 0.5)", ballance.ToString());

        EngineObject.Destroy(record.model);
        // Destruction has taken effect after this step. The record still holds its reference to
        // the model, so ToString has to recognise a destroyed object as well as a null one.
        host.Step();

        Assert.Equal("null", record.ToString());
    }
}
