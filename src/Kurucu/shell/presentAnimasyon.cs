using Kurucu.Platform;

namespace Kurucu;

/// <summary>The splash: the maker's logo at 1.5 s with its sound, the caption at 3 s, the menu at 7 s.</summary>
public class presentAnimasyon : Component
{
    public GameObject Logo;
    public Animation LogoAnimasyon;
    public GameObject Present;
    public Animation TextAltAnimasyon;
    public AudioClip presentSesi = Sesler.Logo;
    public float goruntulenmeZamani;
    public bool sesStart;

    AudioSource ses;

    public override void Start()
    {
        ses = gameObject.GetComponent<AudioSource>();
        Present.SetActive(false);
        Logo.SetActive(false);
        LogoAnimasyon.enabled = false;
        TextAltAnimasyon.enabled = false;
        sesStart = true;
        // The host readies the menu's code while the splash plays.
        SceneManager.Announce(Oyun.GirisEkrani);
    }

    public override void Update(float dt)
    {
        goruntulenmeZamani += dt;
        if (goruntulenmeZamani > 1.5f)
        {
            Logo.SetActive(true);
            LogoAnimasyon.enabled = true;
            // Whatever the sound settings: the splash plays its sound once.
            if (sesStart)
            {
                ses.PlayOneShot(presentSesi);
                sesStart = false;
            }
        }
        if (goruntulenmeZamani > 3f)
        {
            Present.SetActive(true);
            TextAltAnimasyon.enabled = true;
        }
        if (goruntulenmeZamani > 7f) SceneManager.LoadScene(Oyun.GirisEkrani);
    }
}
