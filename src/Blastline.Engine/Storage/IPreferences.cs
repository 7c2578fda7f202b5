namespace Blastline.Engine.Storage;

public interface IPreferences
{
    int GetInt(string key);

    void SetInt(string key, int value);

    float GetFloat(string key);

    void SetFloat(string key, float value);

    void DeleteAll();
}
