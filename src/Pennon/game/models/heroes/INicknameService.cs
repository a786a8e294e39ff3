namespace Game.Models.Heroes;

public interface INicknameService
{
    /// <summary>That many different names.</summary>
    List<string> GetRandomNicknames(int count);
}
