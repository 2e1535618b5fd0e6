using LadleLane.Services.Backend;
using LadleLane.Services.Calls;
using LadleLane.Services.Social;

namespace LadleLane.Services.Tests;

/// <summary>Makes a call, pumps until it is answered, and gives the answer.</summary>
public static class RigCalls
{
    public static T Answer<T>(this ServiceRig rig, Action<Action<T>, Action<ServiceError>> call)
    {
        var answers = new List<T>();
        var errors = new List<ServiceError>();
        call(answers.Add, errors.Add);
        rig.Run();
        Assert.Empty(errors);
        return Assert.Single(answers);
    }

    /// <summary>The error code of a call that has no answer of its own, or 0 when it worked.</summary>
    public static int Outcome(this ServiceRig rig, Action<Action, Action<ServiceError>> call) =>
        rig.Answer<int>((answer, _) => call(() => answer(0), error => answer(error.Code)));

    public static LoginResult LogInAsGuest(this ServiceRig rig) =>
        rig.Answer<LoginResult>((answer, error) => rig.Services.Backend.LogInWithDevice(rig.Services.DeviceId, answer, error));

    public static AccessToken SignIn(this ServiceRig rig, string name)
    {
        var social = rig.Services.Social;
        social.Initialize(() => social.LogIn([SocialPermission.Profile], _ => { }));
        rig.NextDialog<SignInDialog>().Answer(name);
        rig.Run();
        return social.AccessToken!;
    }
}
