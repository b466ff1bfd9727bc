using Client;

namespace Harness;

/// <summary>
/// The least that a screen needs: the canvas, the pools, notices, sound and the player's data. No server.
/// </summary>
public class ScreenDriver : StageDriver
{
    static readonly string[] TopNodes =
    [
        """<Node name="Controller" />""",
        """
        <Canvas with="UICameraController">
          <Node name="UIPool" />
          <Repeat count="5"><Node name="Node$n" /></Repeat>
        </Canvas>
        """,
        """
        <Node name="Root" with="PoolModule GameModule TipsModule AudioModule">
          <Node name="NodePool">
            <Repeat each="GameObj|FightObj|Effect|ModelRole"><Node name="${1}Pool" /></Repeat>
          </Node>
          <AudioSource name="NodeMusic" loop="true" />
          <AudioSource name="NodeSound" />
        </Node>
        """,
    ];

    public ScreenDriver(IDriverHost? host = null, Platform? platform = null)
        : base(host, platform: platform)
    {
        Array.ForEach(TopNodes, xml => Template.Parse(xml).Instantiate());
        Pool.Init();
    }

    public PoolModule Pool => PoolModule.Instance;

    /// <summary>Builds a piece of UI on the lowest layer.</summary>
    public Node Place(string xml) => Template.Parse(xml).Instantiate(Scene.Find("Canvas/Node1"));
}
