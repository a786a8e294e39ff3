namespace Game.Services.Teammates;

/// <summary>Shares out the roles among each team's living bots.</summary>
public interface ITeammateBehaviourService
{
    void SetBehaviour(GameEntity bot);

    void RemoveBehaviour(GameEntity bot);
}
