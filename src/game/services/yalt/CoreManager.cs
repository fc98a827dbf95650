/*
 * Passes questions about the channel, the project and configuration values to a platform side
 * chosen on first use: CoreAndroid when the bridge is connected, or CoreBase when it is not.
 * CoreBase answers with empty strings and opens nothing, so callers need no check for a missing
 * publisher.
 */
namespace Cranksprint.Gameplay.Services.Yalt;

/// <summary>What the publisher knows about this copy of the game, and its legal pages.</summary>
public sealed class CoreManager : ComponentSingleton<CoreManager, CoreBase>
{
    public string GetChannel() => mInterface.GetChannel();

    public string GetPrjid() => mInterface.GetPrjid();

    /// <summary>
    /// The key goes to the publisher unchanged; this project's channel components ask for "QQ" and
    /// "Email".
    /// </summary>
    public string getConfigNuvrikValue(string key) => mInterface.getConfigNuvrikValue(key);

    public void OpenPrivacyPolicy() => mInterface.OpenPrivacyPolicy();

    public void OpenUserAgreementByWeb() => mInterface.OpenUserAgreementByWeb();

    protected override CoreBase CreateAndroid() => new CoreAndroid();
}

/// <summary>The platform side of <see cref="CoreManager"/>.</summary>
public class CoreBase : PlatformBase
{
    public virtual void OpenPrivacyPolicy()
    {
    }

    public virtual void OpenUserAgreementByWeb()
    {
    }

    public virtual string GetChannel() => "";

    public virtual string GetPrjid() => "";

    public virtual string getConfigNuvrikValue(string key) => "";
}

/// <summary>Channel information through the publisher's bridge.</summary>
public sealed class CoreAndroid : CoreBase
{
    public override void OpenPrivacyPolicy() => AndroidBridge.CallFun("openPrivacyPolicy");

    public override void OpenUserAgreementByWeb() => AndroidBridge.CallFun("openUserAgreementByWeb");

    /// <summary>
    /// The bridge gives null when the answer is not a string, and the fallback keeps the promise of
    /// a non-null result.
    /// </summary>
    public override string GetChannel() => AndroidBridge.CallFun<string>("getChannel") ?? "";

    public override string GetPrjid() => AndroidBridge.CallFun<string>("getPrjid") ?? "";

    public override string getConfigNuvrikValue(string key) => AndroidBridge.CallFun<string>("getConfigNuvrikValue", key) ?? "";
}
