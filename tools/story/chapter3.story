# Chapter 3: the generator and the riddle
Narrator: The morning after the café's lights went bang, the harbour was all engine noise and gull politics. A boat named <b>Persistence</b> clearly wasn't. {bg=harbor music=calm amb=sea}
Narrator: Theo's workshop was a shipping container painted navy blue, with a hand-lettered sign: QUILL REPAIRS. NO, I CAN'T FIX YOUR MARRIAGE.  {sfx=waves}
Theo: You touched the red switch. {char=2 pos=2 dist=1 expr=neutral}
<myname>: Good morning to you too.
Theo: Morning. You touched the red switch. June said. June tells everyone. {char=2 pos=2 dist=1 expr=thinking}
Narrator: He wiped his hands on a rag that only moved the grease around, and held up a blackened lump of metal.
Theo: Regulator. Cooked. New one by Thursday. Or a bad one tonight. {char=2 pos=2 dist=1 expr=neutral}
?
  + "Thursday. Do it properly." -> proper3
  + "Tonight. We're out of time." -> tonight3
*proper3
Theo: Good answer. Rosa's too. "Do it properly, Theo, or do it twice." {char=2 pos=2 dist=1 expr=smile}
Theo: You can have my spare. Rattles. Honest, though. {char=2 pos=2 dist=1 expr=shy next=join3a}
*tonight3
Theo: Bad ones catch fire. Not on Rosa's café. Thursday. My spare till then. {char=2 pos=2 dist=1 expr=angry}
Theo: Don't look at me like that. Kind spare. Rattles. Honest, though. {char=2 pos=2 dist=1 expr=shy next=join3a}
*join3a
Narrator: He hoisted a small generator onto a trolley as if it were a sack of flour. You tried not to be impressed. You mostly failed.
@out
Narrator: Back at the café, the lanterns hung dark and patient. June had written <b>OPENING SOON (ISH)</b> on the window in soap. {bg=cafe music=playful amb=cafe}
@enter {char=3 pos=3 dist=1 expr=laugh}
Theo: Who wrote "ish"? {char=2 pos=1 dist=1 expr=thinking}
June: Realism wrote it. Hello, Theo. You smell like diesel and regret. {char=3 pos=3 dist=1 expr=laugh}
Theo: My aftershave. It's called Harbour. {char=2 pos=1 dist=1 expr=smile}
Narrator: He disappeared into the back room. There was clanking, then swearing, then clanking with a different tone, which June said meant progress.
June: So! The letter. Iris told me. Don't be cross, she's terrible at secrets. So am I. Very leaky town. {char=3 pos=3 dist=1 expr=shy}
Narrator: You unrolled Rosa's letter on the counter. June read it leaning so close her bun brushed your cheek.
June: "Where Marlow Bay keeps its memory in rows." That's the cemetery, isn't it? That's horrible. I'm not digging. {char=3 pos=3 dist=1 expr=surprised}
?
  + "Maybe. Or the harbour moorings, boats in rows." -> moor3
  + "Rosa would never send me to a grave." -> grave3
  + [7] Ask Theo, who has been listening from the doorway. -> theo3
*moor3
June: Boats don't have memories. They have barnacles. Although Rosa did talk to the boats. {char=3 pos=3 dist=1 expr=thinking}
Theo: Books. Shelves are rows. Iris's library. Gulls went quiet in eighty-four. Marigold year. {char=2 pos=2 dist=2 expr=neutral next=join3b}
*grave3
June: True. She hated graveyards. She said they were too quiet and the company didn't talk back. {char=3 pos=3 dist=1 expr=sad}
Theo: Books. Shelves are rows. Iris's library. Gulls went quiet in eighty-four. Marigold year. {char=2 pos=2 dist=2 expr=neutral next=join3b}
*theo3
Narrator: Theo was leaning on the doorframe with a spanner, listening the way a cat listens: without seeming to, and to everything.
Theo: Rows. Shelves. Iris's library. The gulls, I know. Grandad said it. {char=2 pos=1 dist=1 expr=thinking}
Theo: The Marigold autumn. Eighty-four. Birds stayed off the quay a month. {char=2 pos=1 dist=1 expr=sad}
<myname>: Your grandad knew the Marigold?
Theo: Co-op's best boat. Onto the Teeth, lamp dark. Nobody ever said why. {char=2 pos=1 dist=1 expr=sad}
Narrator: He looked at the floor, then back at you, and something in his face shut like a hatch in weather. {next=join3b}
*join3b
June: The library, then! Iris will faint with joy. Her whole life she's waited for someone to need an archive urgently. {char=3 pos=3 dist=1 expr=laugh}
Narrator: From the back room, the generator coughed and began to purr. The lanterns stirred, flickered, and stayed on. {music=warm}
@enter {char=3 pos=3 dist=1 expr=surprised}
Theo: There. Honest rattle. Don't touch the red switch. Or anything. {char=2 pos=1 dist=1 expr=smile}
June: Theo Quill, you're a miracle in overalls. I could kiss you. {char=3 pos=3 dist=1 expr=laugh}
Theo: Please don't. Harvest dance. Fourteen. You kissed me. I lost a tooth. {char=2 pos=1 dist=1 expr=laugh}
June: The tooth's fault! I'll tell Iris you're coming. In person. She'll want to see my face when I say "archive." {char=3 pos=3 dist=1 expr=smile}
@leave {char=3}
Narrator: The door jangled behind her. The café was suddenly very quiet, and very lit, and Theo was suddenly very interested in his toolbox. {sfx=shop_bell}
Theo: One thing. The lighthouse lease. {char=2 pos=2 dist=1 expr=thinking}
Theo: Crane's men. Headland, last week. Surveying. Maren chased them off with paint. {char=2 pos=2 dist=1 expr=neutral}
<myname>: Maren. Mr Hobb said she has the keys and the opinions.
Theo: She was there. The Marigold night. Won't talk about it. I tried once. {char=2 pos=2 dist=1 expr=sad}
?
  + "Thank you for telling me." -> thanks3
  + [10] "Why does the Marigold matter so much to you?" -> matter3
*thanks3
Theo: Don't thank me. Don't go up the headland alone. Maren's worse than the cliffs. {char=2 pos=2 dist=1 expr=shy next=join3c}
*matter3
Narrator: For a long moment he didn't answer. He turned a bolt over and over in his fingers, as if it were a word he couldn't get out.
Theo: Family grudge. Forty years. Col, Grandad's brother, was her mate. After, no boat took him. He went north. {char=2 pos=2 dist=1 expr=sad}
Theo: Dad said that night was wrong. Then Dad went out too. Same sea. {char=2 pos=2 dist=1 expr=sad}
<myname>: Theo. I'm sorry.
Theo: It's fine. It's not. It's old. If Rosa found an answer, tell me. {char=2 pos=2 dist=1 expr=shy}
Narrator: He said "that's all" the way people say it when it's nearly everything. {next=join3c}
*join3c
Theo: Thursday. Regulator. Don't blow anything up. {char=2 pos=2 dist=1 expr=smile}
@leave {char=2}
@out
Narrator: That evening the high street glowed under its lamps, and the cobbles shone as if somebody had polished them for you. {bg=street_night music=mysterious amb=stop}
Narrator: You walked slowly, the letter in your pocket, counting shopfronts. The bookshop's window was dark except for one green reading lamp.
@notify Iris: Don't come in the front. Come round the back. Someone was here today asking for the 1984 papers.
<myname>: Someone else is looking for the autumn the gulls went quiet.
Narrator: Your phone buzzed again as you reached the corner, and the second message was only four words long. {sfx=phone_buzz}
@notify Iris: Tall. Silver hair. Red tie.
Narrator: You turned down the alley behind the bookshop. At the far end of the street, a parked car's headlights came on and stayed on. {sfx=footsteps}
Narrator: The back door opened before you could knock. A hand shot out, grabbed your sleeve and hauled you into the doorway.
Iris: Don't scream, it's me. I've been watching that car for an hour. I've eaten a whole packet of biscuits out of nerves. {char=1 pos=2 dist=1 expr=surprised}
<myname>: Crane came to your shop?
Iris: At closing. He was charming. He asked for the bound local papers from nineteen eighty-four, "for a little history display in the Bayfront lobby." {char=1 pos=2 dist=1 expr=angry}
Iris: I told him the damp got them. Which is a lie. I have never lied to a customer. I feel like a bank robber. {char=1 pos=2 dist=1 expr=shy}
?
  + "You were brilliant." -> brill3
  + "Did he believe you?" -> believe3
*brill3
Iris: I was, wasn't I? I even did a sad little sigh about the damp. I think I might be wasted on books. {char=1 pos=2 dist=1 expr=laugh next=join3d}
*believe3
Iris: He smiled and said, "What a shame. Do let me know if they dry out." Then he bought a postcard of the lighthouse. {char=1 pos=2 dist=1 expr=thinking}
Iris: Who buys a postcard of a building he wants to turn into a bar? {char=1 pos=2 dist=1 expr=angry next=join3d}
*join3d
Narrator: Behind you, the car's engine turned over, purred, and rolled slowly past the mouth of the alley. Its windows were dark. {sfx=footsteps}
Iris: He's been asking the wrong librarian. Come inside. Rosa had a box in my archive, did you know? She paid rent on it in jam. {char=1 pos=2 dist=1 expr=smile}
<myname>: Of course she did. What's in it?
Iris: I never looked. It had a label in her writing. <b>Not till they come home.</b> {char=1 pos=2 dist=1 expr=sad}
Iris: You came home, <myname>. So tonight, I think we finally get to look. {char=1 pos=2 dist=1 expr=smile}
@complete
